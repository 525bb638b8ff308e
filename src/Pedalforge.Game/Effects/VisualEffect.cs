using Pedalforge.Engine.Particles;

namespace Pedalforge.Game.Effects;

/// <summary>One effect: particle systems and pictures that play as soon as it is made, and stay until it is removed by its tag.</summary>
public sealed class VisualEffect : Node
{
    /// <summary>Which template the effect was made from, as "background 14" or "star 3".</summary>
    public string Template { get; internal set; } = "";

    /// <summary>Throws particles of a recipe, now or after a moment, from a point of the effect.</summary>
    public VisualEffect Throw(ParticleRecipe recipe, Vector2 at = default, float after = 0)
    {
        var particles = Add(new ParticleSystem(recipe) { Position = at });
        if (after <= 0)
            particles.Play();
        else
            this.Later(after, () => particles.Play());

        return this;
    }

    /// <summary>Rays that turn for ever behind whatever comes after them.</summary>
    public VisualEffect Rays(float side, Colour tint, float degreesPerSecond = 18, Vector2 at = default)
    {
        var rays = Add(new Picture("effects/rays", side, side) { Tint = tint.WithAlpha(0.75f), Position = at, Scale = new(0.2f) });
        rays.ScaleTo(1, 0.6f, Ease.OutCubic);
        rays.Attach(new RotateItem { rotSpeedZ = degreesPerSecond, isReversed = true });
        return this;
    }

    /// <summary>A soft light that swells behind the rest.</summary>
    public VisualEffect Glow(float side, Colour tint, Vector2 at = default)
    {
        var glow = Add(new Picture("effects/glow", side, side) { Tint = tint.WithAlpha(0.8f), Position = at, Scale = new(0.4f) });
        glow.ScaleTo(1, 0.5f, Ease.OutCubic);
        return this;
    }

    /// <summary>A ring that widens and fades, as a pin lands.</summary>
    public VisualEffect Ripple(Colour tint, float side = 220, float after = 0)
    {
        var ring = Add(new Picture("effects/ring", side, side) { Tint = tint, Scale = new(0.2f) });
        ring.ScaleTo(1.5f, 0.7f, Ease.OutCubic).Delay(after);
        ring.FadeTo(0, 0.7f, Ease.InQuad).Delay(after);
        return this;
    }

    /// <summary>A round spot with a white rim that pops in and stays, as the head of a pin.</summary>
    public VisualEffect Spot(Colour tint, float side)
    {
        var spot = Add(new Node(new Picture("effects/dot", side + 10, side + 10) { Tint = Colour.White }, new Picture("effects/dot", side, side) { Tint = tint })
        { Scale = Vector2.Zero });
        spot.ScaleTo(1, 0.35f, Ease.OutBack);
        return this;
    }

    /// <summary>A ring that widens and fades again and again, for as long as the effect stays.</summary>
    public VisualEffect Pulse(Colour tint, float side, float period, float after = 0)
    {
        var ring = Add(new Picture("effects/ring", side, side) { Tint = tint, Scale = new(0.2f), Active = false });
        this.Later(after, () =>
        {
            ring.Active = true;
            ring.ScaleTo(1.5f, period, Ease.OutCubic).Loops(Tween.Forever);
            ring.FadeTo(0, period, Ease.InQuad).Loops(Tween.Forever);
        });
        return this;
    }

    /// <summary>A band of light that sweeps once across a card.</summary>
    public VisualEffect Shine(float width, float height)
    {
        var band = Add(new Picture("effects/shine", height * 0.4f, height) { Tint = Colour.White.WithAlpha(0.7f), X = -width });
        band.MoveXTo(width, 0.7f, Ease.InOutCubic).Delay(0.1f);
        return this;
    }
}
