namespace Pedalforge.Engine.Inputs;

/// <summary>A node that scrolls when the wheel turns over it.</summary>
public interface IWheelTarget
{
    /// <param name="notches">Positive towards the start of the list.</param>
    void Wheel(float notches);
}
