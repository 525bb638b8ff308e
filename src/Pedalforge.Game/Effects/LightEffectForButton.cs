namespace Pedalforge.Game.Effects;

/// <summary>
/// A band of light that sweeps across a button now and then, to draw the eye to it. It sweeps from the first time
/// it is shown: a button that never hides, such as the race button, would otherwise never shine.
/// </summary>
public sealed class LightEffectForButton : Component
{
    /// <summary>How far either side of the middle the band travels.</summary>
    public float offset { get; init; }

    public float actionTime { get; init; } = 0.6f;

    /// <summary>Lays a sweeping band over the face of a button, kept within it.</summary>
    public static ThickButton On(ThickButton button, float actionTime = 0.6f)
    {
        float inset = Theme.OutlineWidth + 4;
        var band = new Picture("effects/shine", button.Height * 0.5f, button.Height) { Tint = Colour.White.WithAlpha(0.8f) };
        button.Face.Add(new Node(band) { Size = button.Size - new Vector2(2 * inset), Clips = true, Y = 2 });
        band.X = -(button.Width / 2 + band.Width);
        band.Attach(new LightEffectForButton { offset = -band.X, actionTime = actionTime });
        return button;
    }

    protected override void OnEnable() => Sweep();

    protected override void OnDisable() => Node.KillTweens();

    protected override void OnDestroy() => Node.KillTweens();

    private void Sweep()
    {
        var band = Node;
        band.MoveXTo(offset, actionTime, Ease.Linear).Delay(Dice.Range(1.2f, 2.2f)).OnComplete(() =>
        {
            band.X = -offset;
            Sweep();
        });
    }
}
