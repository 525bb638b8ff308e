namespace Pedalforge.Game.Guidance;

/// <summary>The congratulation: a rosette before turning rays. It pops in whenever it is shown, and takes no touches.</summary>
public sealed class WellDoneLayout : Node
{
    private readonly Node rosette;

    public WellDoneLayout()
    {
        var rays = new Picture("effects/rays", 560, 560) { Tint = Palette.Gold };
        rosette = Add(new Node(rays, new Picture("ui/rosette", 280, 280), Theme.Shout(760, 72).Phrase("Message_WellDone").At(0, -160)));
        Active = false;
        EachFrame(() => rays.Rotation += 20 * Clock.RealDeltaTime);
    }

    /// <summary>Shows it for some seconds of real time. After a moment it shrinks upward, out of the way of play.</summary>
    public void ShowFor(float seconds)
    {
        rosette.KillTweens();
        (Active, rosette.Scale, rosette.Y) = (true, Vector2.Zero, 0);
        rosette.ScaleTo(1, 0.4f, Ease.OutBack).InRealTime();
        rosette.ScaleTo(0.5f, 0.5f, Ease.InOutCubic).Delay(2).InRealTime();
        rosette.MoveYTo(350 - Y, 0.5f, Ease.InOutCubic).Delay(2).InRealTime();
        rosette.Later(seconds, () => Active = false);
    }
}
