namespace Pedalforge.Engine.Inputs;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    Left,
    Right,
    Space,
    E,
    R,
    T,
    Backspace,
    Enter,
}
