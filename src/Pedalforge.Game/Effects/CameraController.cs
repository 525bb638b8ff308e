namespace Pedalforge.Game.Effects;

/// <summary>
/// Follows a target smoothly, critically damped so that it settles without overshooting, and never shows beyond
/// the limits of its stage. It moves its own node, which stands for the view's centre and shares its parent with
/// the target; the flat stage needs no depth.
/// </summary>
public sealed class CameraController : Component
{
    private Vector2 velocity;

    public Node? target { get; set; }

    public Vector2 Velocity => velocity;

    public float smoothTime { get; init; } = 0.3f;

    public Vector2 positionOffset { get; init; }

    public (float Min, float Max) xLimit { get; init; } = (float.MinValue, float.MaxValue);

    public (float Min, float Max) yLimit { get; init; } = (float.MinValue, float.MaxValue);

    protected override void LateUpdate()
    {
        if (target is null)
            return;

        var aim = target.Position + positionOffset;
        var desired = new Vector2(Math.Clamp(aim.X, xLimit.Min, xLimit.Max), Math.Clamp(aim.Y, yLimit.Min, yLimit.Max));
        Node.Position = Maths.SmoothDamp(Node.Position, desired, ref velocity, smoothTime, Clock.DeltaTime);
    }
}
