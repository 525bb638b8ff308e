/*
 * Picks the dimension that ScrollView measures, drags and scrolls along.
 */
namespace Pedalforge.Engine.Widgets;

public enum Axis
{
    Horizontal,
    Vertical,
}
