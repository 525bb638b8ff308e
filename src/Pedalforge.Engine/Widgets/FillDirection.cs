/*
 * Tells FillBar which edge to grow from, or to draw a ring; Rightward, being first, is its
 * default.
 */
namespace Pedalforge.Engine.Widgets;

public enum FillDirection
{
    Rightward,
    Upward,
    Clockwise,
}
