namespace Pedalforge.Game.Guidance;

/// <summary>The reminder that slides in from the left edge. It stops clear of the staff columns along that edge.</summary>
public sealed class ReminderLayout : ThickButton
{
    public const float ShownX = -400;
    public const float HiddenX = -1700;

    public ReminderLayout() : base(Palette.Paper, 540, 150)
    {
        (Position, Active, Glossy) = (new(HiddenX, 250), false, false);
        Showing(
            Theme.Framed(Picture = new Picture((Sprite?)null, 104, 104), Palette.Action).At(-196, 0),
            Text = Theme.Body(370, 116, size: 28).Coloured(Palette.Ink).At(62, 0),
            Bell = Theme.Icon("bell", 56).At(246, 58));
    }

    public Picture Picture { get; }
    public Label Text { get; }

    public Node Bell { get; }
}
