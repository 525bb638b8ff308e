namespace Pedalforge.Engine.Particles;

/// <summary>What a particle system throws out. Each pair is a range that every particle draws from.</summary>
public sealed record ParticleRecipe(params Sprite[] Sprites)
{
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>Particles thrown at once by each play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/> seconds after each play.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; }

    /// <summary>The size of the box that particles start in.</summary>
    public Vector2 Area { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees, counter-clockwise from +x.</summary>
    public (float Min, float Max) Angle { get; init; } = (0, 360);

    public (float Min, float Max) Size { get; init; } = (20, 20);

    /// <summary>Degrees a second. Particles that spin also start at a random angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The size at the end of a life, as a multiple of that at its start.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The last share of a life, over which the particle fades.</summary>
    public float Fade { get; init; } = 0.4f;

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Particles turn over as they fall, like paper.</summary>
    public bool Flutters { get; init; }
}
