namespace Pedalforge.Engine.Physics;

/// <summary>
/// A shape on a body. A sensor only reports what enters and leaves it. Two colliders touch when each one's
/// <see cref="Layer"/> is in the other's <see cref="Mask"/>.
/// </summary>
public sealed class Collider
{
    private static long lastId;

    internal Collider(PhysicsBody body, string? tag) => (Body, Tag) = (body, tag);

    /// <summary>Raised after the step in which another collider first touched this one.</summary>
    public event Action<Collider>? Entered;

    /// <summary>Raised after the step in which the last contact with another collider ended.</summary>
    public event Action<Collider>? Left;

    public PhysicsBody Body { get; }

    public string? Tag { get; set; }

    internal long Id { get; } = Interlocked.Increment(ref lastId);

    internal void RaiseEntered(Collider other) => Entered?.Invoke(other);

    internal void RaiseLeft(Collider other) => Left?.Invoke(other);
}
