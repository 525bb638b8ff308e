using Pedalforge.Engine.Inputs;

namespace Pedalforge.Engine.Widgets;

/// <summary>A value from 0 to 1, set by pressing or dragging along the longer side: rightward, or upward.</summary>
public class Slider : Button, IDraggable
{
    /// <summary>The player moved it; setting <see cref="Value"/> raises nothing.</summary>
    public event Action<float>? Changed;

    /// <summary>Kept at the value's place. Add it as a child above the track.</summary>
    public Node Handle { get; } = new();

    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Handle.Position = PlaceOf(field);
        }
    }

    private Vector2 Travel => Width >= Height ? new(Width - Height, 0) : new(0, Height - Width);

    /// <summary>Where a value lies in the slider's own space.</summary>
    public Vector2 PlaceOf(float value) => Travel * (value - 0.5f);

    bool IDraggable.WantsDrag(Vector2 moved) => CanBePressed;

    void IDraggable.Drag(Vector2 canvasPoint, Vector2 delta) => OnPress(ToLocal(canvasPoint));

    void IDraggable.EndDrag() { }

    protected override void OnResized() => Handle.Position = PlaceOf(Value);

    protected override void OnPress(Vector2 point)
    {
        float before = Value;
        Value = Vector2.Dot(point, Travel) / Travel.LengthSquared() + 0.5f;
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
