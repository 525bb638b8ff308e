namespace Pedalforge.Game.Race.Scene;

/// <summary>Keeps a marker on the leading edge of a bar that fills from the left; its height and depth stay.</summary>
public sealed class StickImageToFill : Component
{
    public FillBar? fillImage;
    public Node? stickImage;

    protected override void LateUpdate()
    {
        if (fillImage is not { } fill || stickImage is not { } stick)
            return;

        // Nodes stand at their centre, so the bar's own x is its left edge here.
        float left = fill.X - fill.Width / 2;
        stick.X = left + fill.Width * fill.Fill;
    }
}
