using Pedalforge.Engine.Inputs;

namespace Pedalforge.Engine.Widgets;

/// <summary>A window on content that is longer than itself, moved by dragging or by the wheel. It goes by the content's size.</summary>
public sealed class ScrollView : Node, IDraggable, IWheelTarget
{
    private const float Friction = 5;
    private const float NotchLength = 170;

    private float offset;
    private float velocity;
    private float? draggedThisFrame;

    public ScrollView(Axis axis, float width, float height, Node content)
    {
        (Axis, Content, Size, Clips, Blocks) = (axis, content, new(width, height), true, true);
        Add(content);
        EachFrame(Glide);
    }

    public Axis Axis { get; }

    public Node Content { get; }

    /// <summary>Room before and after the content, so that outlines and badges are not cut.</summary>
    public float Padding { get; init; } = 16;

    /// <summary>As on a scroll bar: 0 at the left or the bottom, 1 at the right or the top.</summary>
    public float Value
    {
        get => FromStart(Range > 0 ? offset / Range : 0);
        set
        {
            velocity = 0;
            ScrollTo(FromStart(value) * Range);
        }
    }

    /// <summary>The share of the content that shows at once.</summary>
    public float VisibleShare => Length(Size) / (Length(Size) + Range);

    private float Range => MathF.Max(0, Length(Content.Size) + 2 * Padding - Length(Size));

    // The way the content moves to show more of itself.
    private Vector2 Onward => Axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Scrolls just far enough for a node of the content to show whole.</summary>
    public void Reveal(Node node)
    {
        float ahead = -Vector2.Dot(ToLocal(node.CanvasPosition), Onward);
        float room = MathF.Max(0, (Length(Size) - Length(node.Size)) / 2 - Padding);
        velocity = 0;
        ScrollTo(offset + ahead - Math.Clamp(ahead, -room, room));
    }

    bool IDraggable.WantsDrag(Vector2 moved) => Range > 0 && Length(Vector2.Abs(moved)) > moved.Length() / 2;

    void IDraggable.Drag(Vector2 canvasPoint, Vector2 delta)
    {
        draggedThisFrame = (draggedThisFrame ?? 0) + Vector2.Dot(delta, Onward);
        ScrollTo(offset + Vector2.Dot(delta, Onward));
    }

    void IDraggable.EndDrag() => draggedThisFrame = null;

    void IWheelTarget.Wheel(float notches) => velocity -= notches * NotchLength * Friction;

    protected override void OnChildrenChanged() => ScrollTo(offset);

    private float Length(Vector2 size) => Axis == Axis.Horizontal ? size.X : size.Y;

    private float FromStart(float share) => Axis == Axis.Horizontal ? share : 1 - share;

    private void ScrollTo(float wanted)
    {
        offset = Math.Clamp(wanted, 0, Range);
        Content.Position = Onward * (offset + (Length(Size) - Length(Content.Size)) / 2 - Padding);
    }

    private void Glide()
    {
        if (draggedThisFrame is { } dragged && Runtime.Current.Input.TouchCount > 0)
        {
            velocity = Maths.Lerp(velocity, dragged / MathF.Max(Clock.RealDeltaTime, 0.001f), 0.4f);
            draggedThisFrame = 0;
        }
        else if (MathF.Abs(velocity) > 5)
        {
            ScrollTo(offset + velocity * Clock.RealDeltaTime);
            velocity *= offset <= 0 || offset >= Range ? 0 : MathF.Exp(-Friction * Clock.RealDeltaTime);
        }
    }
}
