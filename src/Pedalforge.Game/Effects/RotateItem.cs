namespace Pedalforge.Game.Effects;

/// <summary>
/// Turns its node steadily, in degrees per game second. On the flat screen a turn about the x or y axis shows as the
/// node narrowing and widening again, mirrored on its back, as a coin spins.
/// </summary>
public sealed class RotateItem : Component
{
    private Vector2 scale = Vector2.One;
    private float turnedX;
    private float turnedY;

    public float rotSpeedX { get; init; }

    public float rotSpeedY { get; init; }

    public float rotSpeedZ { get; init; }

    public bool isReversed { get; init; }

    protected override void Awake() => scale = Node.Scale;

    protected override void Update()
    {
        float step = (isReversed ? -1 : 1) * Clock.DeltaTime;
        Node.Rotation += rotSpeedZ * step;
        if (rotSpeedX == 0 && rotSpeedY == 0)
            return;

        (turnedX, turnedY) = ((turnedX + rotSpeedX * step) % 360, (turnedY + rotSpeedY * step) % 360);
        Node.Scale = scale * new Vector2(MathF.Cos(float.DegreesToRadians(turnedY)), MathF.Cos(float.DegreesToRadians(turnedX)));
    }
}
