namespace Pedalforge.Engine.Physics;

/// <summary>What a collider is made of, and whom it meets.</summary>
public readonly record struct ColliderShape
{
    public float Density { get; init; }

    public float Friction { get; init; }

    public float Restitution { get; init; }

    public bool IsSensor { get; init; }

    /// <summary>The one bit of a collider's own kind.</summary>
    public int Layer { get; init; }

    /// <summary>The kinds it meets.</summary>
    public int Mask { get; init; }

    public string? Tag { get; init; }
}
