/*
 * Shows one message on a strip that starts with zero height; NotificationUISetUp fills it and
 * schedules its whole life.
 */
namespace Pedalforge.Game.Guidance;

/// <summary>A toast: it unfolds, rises, fades and removes itself.</summary>
public sealed class NotificationUI : Node
{
    public NotificationUI()
    {
        Scale = Vector2.UnitX;
        Add(Strip);
    }

    public MessageStrip Strip { get; } = new();

    public void NotificationUISetUp(Notification notification)
    {
        (Strip.Label.Text, Strip.LinesColour) = (notification.Text, notification.Color);
        this.ScaleYTo(1, 0.3f, Ease.InOutCubic);
        this.MoveYTo(45, 0.8f, Ease.InOutBack).Delay(1.4f);
        this.FadeTo(0, 0.6f).Delay(1.6f);
        // Rise (1.4 + 0.8) and fade (1.6 + 0.6) both end at 2.2, before the removal.
        this.Later(2.4f, Destroy);
    }
}
