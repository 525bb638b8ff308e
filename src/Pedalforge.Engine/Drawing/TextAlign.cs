/*
 * Chooses how lines sit across their box; Centre, being zero, is the default.
 */
namespace Pedalforge.Engine.Drawing;

public enum TextAlign
{
    Centre,
    Left,
    Right,
}
