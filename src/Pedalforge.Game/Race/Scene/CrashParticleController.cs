/*
 * Play throws a single burst at the given point and sets isCrashed, which makes later calls do
 * nothing while it stays set.
 */
using Pedalforge.Engine.Particles;

namespace Pedalforge.Game.Race.Scene;

/// <summary>The puff of dust and stars where a rider first hits the ground.</summary>
public sealed class CrashParticleController(Node layer, Colour dust) : Component
{
    public bool isCrashed;

    private ParticleSystem? effect;

    public void Play(Vector2 at)
    {
        if (isCrashed)
            return;

        isCrashed = true;
        // Built at the first crash and then kept, so a race without one creates no particles, and
        // playing again only moves the same system.
        effect ??= layer.Add(new ParticleSystem(new ParticleRecipe(Sprite.Load("effects/puff"), Sprite.Load("effects/star"), Sprite.Load("effects/spark"))
        {
            Colours = [dust, dust.Mix(Colour.White, 0.4f), Palette.Gold],
            Burst = 26,
            Area = new(0.6f, 0.3f),
            Life = (0.5f, 1.1f),
            Speed = (1.5f, 5),
            Angle = (20, 160),
            Size = (0.2f, 0.6f),
            Spin = (-200, 200),
            Growth = 1.6f,
            Gravity = new(0, -6),
            Drag = 1.5f,
        }));
        effect.Position = at;
        effect.Play();
    }
}
