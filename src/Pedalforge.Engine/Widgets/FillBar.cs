namespace Pedalforge.Engine.Widgets;

/// <summary>A share of a rounded bar or of a ring, over an optional track.</summary>
public class FillBar(Colour colour) : Node
{
    public Colour Colour { get; set; } = colour;

    public Colour Track { get; set; }

    /// <summary>How far the track reaches beyond the fill on every side.</summary>
    public float TrackMargin { get; set; }

    public FillDirection Direction { get; set; }

    /// <summary>The corners of a bar, or the thickness of a ring.</summary>
    public float Radius { get; set; }

    /// <summary>From 0 to 1; anything else is clamped.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    }

    protected override void Draw(Painter painter)
    {
        var area = Bounds;
        if (Direction == FillDirection.Clockwise)
        {
            painter.Ring(area.Grown(TrackMargin), 1, Track, Radius + 2 * TrackMargin);
            painter.Ring(area, Fill, Colour, Radius);
            return;
        }

        painter.Fill(area.Grown(TrackMargin), Radius + TrackMargin, Track);
        painter.Fill(
            Direction == FillDirection.Upward ? area with { Top = area.Bottom + Height * Fill } : area with { Right = area.Left + Width * Fill },
            Radius,
            Colour);
    }
}
