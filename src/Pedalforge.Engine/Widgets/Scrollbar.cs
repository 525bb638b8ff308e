/*
 * Ties a slider to a scroll view in both directions: a press or drag raises Changed and moves the
 * view, while each frame copies the view's value back, which raises nothing and so cannot loop.
 */
namespace Pedalforge.Engine.Widgets;

/// <summary>Shows and sets the place of a <see cref="ScrollView"/>. It is invisible while everything fits.</summary>
public sealed class Scrollbar : Slider
{
    private const float Thickness = 12;
    private readonly ScrollView view;
    private readonly Colour track;
    private readonly Colour thumb;

    public Scrollbar(ScrollView view, Colour track, Colour thumb)
    {
        (this.view, this.track, this.thumb) = (view, track, thumb);
        Size = view.Axis == Axis.Horizontal ? new(view.Width, 28) : new(28, view.Height);
        Changed += value => view.Value = value;
        EachFrame(() => (Value, Alpha) = (view.Value, view.VisibleShare < 1 ? 1 : 0));
    }

    protected override void Draw(Painter painter)
    {
        var along = view.Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var across = (Vector2.One - along) * Thickness;
        float length = Vector2.Dot(Size, along);
        // Never under 60, so that it stays visible on long content: a 600 bar with a share of 0.05
        // gets 60, not 30.
        float thumbLength = MathF.Max(60, length * view.VisibleShare);
        painter.Fill(Rect.Around(Vector2.Zero, along * length + across), Thickness, track);
        // The centre moves over length - thumbLength only, so the thumb ends flush with the track
        // at 0 and 1.
        painter.Fill(Rect.Around(along * (view.Value - 0.5f) * (length - thumbLength), along * thumbLength + across), Thickness, thumb);
    }
}
