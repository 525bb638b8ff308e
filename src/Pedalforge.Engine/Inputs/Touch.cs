using Pedalforge.Engine.Widgets;

namespace Pedalforge.Engine.Inputs;

/// <summary>One finger, or the held mouse button: a press on a control until it turns into a drag.</summary>
internal sealed class Touch
{
    private const float DragThreshold = 14;

    private readonly Vector2 start;
    private readonly Node? origin;
    private Vector2 last;
    private Button? pressed;
    private IDraggable? dragged;

    /// <param name="control">The control that the press takes, if any.</param>
    public Touch(Vector2 point, Node? hit, Button? control) => (start, last, origin, pressed) = (point, point, hit, control);

    public void Begin() => pressed?.Press(start);

    public void Move(Vector2 point)
    {
        if (dragged is null && Vector2.Distance(start, point) > DragThreshold)
            FindDrag(point - start);

        if (dragged is not Node { IsActiveInTree: true })
            return;

        dragged.Drag(point, point - last);
        last = point;
    }

    /// <param name="under">What the touch ended on; null when it was cancelled.</param>
    public void End(Node? under)
    {
        if (dragged is Node { IsActiveInTree: true })
            dragged.EndDrag();

        pressed?.Release();
        if (pressed is { CanBePressed: true } && Input.Nearest<Button>(under) == pressed)
            StepOrigin.Pressing(pressed, pressed.Click);
    }

    private void FindDrag(Vector2 moved)
    {
        for (var node = origin; node is not null && dragged is null; node = node.Parent)
        {
            if (node is IDraggable candidate && candidate.WantsDrag(moved))
                dragged = candidate;
        }

        if (dragged is null || dragged == pressed)
            return;

        pressed?.Release();
        pressed = null;
    }
}
