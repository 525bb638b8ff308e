/*
 * Keeps live particles in one list, which Advance moves each frame and Draw stamps. Play throws
 * the burst and sets the seconds of streaming left; Advance counts them down and emits at the
 * recipe's rate. Emit draws each particle's values once, at birth, and age alone then drives its
 * growth, fading and removal.
 */
using System.Runtime.InteropServices;

namespace Pedalforge.Engine.Particles;

/// <summary>Throws, moves and draws particles in its own space, on scaled time.</summary>
public sealed class ParticleSystem : Node
{
    private readonly List<Particle> particles = [];
    private readonly ParticleRecipe recipe;
    /// <summary>
    /// Seconds of streaming left; may end slightly below zero.
    /// </summary>
    private float emitting;
    /// <summary>
    /// The fraction of a particle carried to the next frame, so that low rates still emit.
    /// </summary>
    private float owed;

    public ParticleSystem(ParticleRecipe recipe)
    {
        this.recipe = recipe;
        EachFrame(Advance);
    }

    /// <summary>Where particles start, when that is a moving node which they should not follow afterwards.</summary>
    public Node? Source { get; set; }

    public bool IsEmitting => emitting > 0;

    public int Count => particles.Count;

    /// <summary>Throws the burst and starts the stream. While the stream runs, playing again only prolongs it.</summary>
    public ParticleSystem Play()
    {
        if (!IsEmitting)
            Emit(recipe.Burst);

        emitting = recipe.Duration;
        return this;
    }

    /// <summary>
    /// Ends the stream only: particles in flight live out their lives, and the next Play throws a
    /// burst again.
    /// </summary>
    public void Stop() => emitting = 0;

    protected override void Draw(Painter painter)
    {
        // Sprites are sized for the largest a particle can get and scaled down from there: with
        // sizes up to 20 and a growth of 2, one born at size 10 starts at 10 / 40 = 0.25.
        float largest = recipe.Size.Max * MathF.Max(1, recipe.Growth);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            float age = particle.Age / particle.Life;
            float scale = particle.Size * Maths.Lerp(1, recipe.Growth, age) / largest;
            // Swings between 1 and -1, flipping the sprite over; adding the life puts particles
            // out of step with each other.
            float turn = recipe.Flutters ? MathF.Cos(particle.Age * 9 + particle.Life * 40) : 1;
            var size = particle.Sprite.Size * largest / MathF.Max(particle.Sprite.Size.X, particle.Sprite.Size.Y);
            // Full until the last share of the life: with a fade of 0.4, an age of 0.8 gives half
            // the alpha.
            var tint = particle.Colour.WithAlpha(particle.Colour.A * Maths.Clamp01((1 - age) / recipe.Fade));
            painter.Stamp(particle.Sprite, size, particle.Position, particle.Rotation, new(scale, scale * turn), tint);
        }
    }

    private static float Within((float Min, float Max) range) => Dice.Range(range.Min, range.Max);

    private void Emit(int count)
    {
        // The source's place is taken once, at birth, in this node's own space, so particles don't
        // follow it later.
        var origin = Source is null || count == 0 ? Vector2.Zero : ToLocal(Source.CanvasPosition);
        for (int i = 0; i < count; i++)
        {
            particles.Add(new Particle
            {
                Sprite = recipe.Sprites[Dice.Range(0, recipe.Sprites.Length)],
                Colour = recipe.Colours[Dice.Range(0, recipe.Colours.Length)],
                Position = origin + recipe.Area * new Vector2(Within((-0.5f, 0.5f)), Within((-0.5f, 0.5f))),
                Velocity = Maths.Direction(Within(recipe.Angle)) * Within(recipe.Speed),
                Rotation = recipe.Spin == default ? 0 : Within((0, 360)),
                Spin = Within(recipe.Spin),
                Size = Within(recipe.Size),
                Life = Within(recipe.Life),
            });
        }
    }

    private void Advance()
    {
        float seconds = Clock.DeltaTime;
        if (IsEmitting)
        {
            emitting -= seconds;
            owed += recipe.Rate * seconds;
            // At 50 a second and 0.016 seconds a frame, 0.8 is owed and none is thrown; the next
            // frame owes 1.6, throws one and keeps 0.6.
            Emit((int)owed);
            owed %= 1;
        }

        // An exponential, so the speed lost over a second to drag alone doesn't depend on the
        // frame rate.
        float slowing = MathF.Exp(-recipe.Drag * seconds);
        // By reference, as the particles are structs and a copy would lose the changes. The list
        // must not grow or shrink meanwhile.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + recipe.Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
        }

        // Removed after ageing, so this pass leaves only ages below 1 for Draw.
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Colour Colour;
        public Vector2 Position, Velocity;
        public float Rotation, Spin, Size, Age, Life;
    }
}
