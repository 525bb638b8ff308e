namespace Pedalforge.Engine.Inputs;

/// <summary>A node that takes over a touch which began on it or on anything within it, once that touch moves.</summary>
public interface IDraggable
{
    /// <summary>Whether a touch that has moved this far on the canvas is its drag.</summary>
    bool WantsDrag(Vector2 moved);

    void Drag(Vector2 canvasPoint, Vector2 delta);

    void EndDrag();
}
