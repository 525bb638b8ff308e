/*
 * Draws itself from its current properties, with one radius shared by fill and outline, so a
 * changed property shows at the next draw.
 */
namespace Pedalforge.Engine.Widgets;

/// <summary>A filled rectangle with rounded corners and an outline.</summary>
public class Box(Colour colour, float radius = 0) : Node
{
    public Colour Colour { get; set; } = colour;

    public float Radius { get; set; } = radius;

    public Colour Outline { get; set; }

    public float OutlineWidth { get; set; }

    protected override void Draw(Painter painter)
    {
        // Filled first, so that the outline lies on top.
        painter.Fill(Bounds, Radius, Colour);
        painter.Outline(Bounds, Radius, Outline, OutlineWidth);
    }
}
