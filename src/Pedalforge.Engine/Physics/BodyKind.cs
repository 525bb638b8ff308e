/*
 * Names the kinds of body; Dynamic, being zero, is the default.
 */
namespace Pedalforge.Engine.Physics;

public enum BodyKind
{
    Dynamic,
    Static,
    Kinematic,
}
