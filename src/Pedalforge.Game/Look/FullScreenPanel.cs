namespace Pedalforge.Game.Look;

/// <summary>
/// A panel that fills the screen and comes and goes with no tween: it is open as soon as it is shown, whatever its pictures
/// play as it comes, and it is closed with no delay, or with one while something on it plays out.
/// </summary>
public class FullScreenPanel : Popup
{
    public FullScreenPanel() => Size = Canvas.Size;

    public override bool IsSettling => false;
}
