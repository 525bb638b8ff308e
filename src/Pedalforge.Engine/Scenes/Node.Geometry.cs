namespace Pedalforge.Engine.Scenes;

// Where a node is, how it is drawn and how it is touched.
public partial class Node
{
    public Vector2 Position { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnResized();
            Parent?.OnChildrenChanged();
        }
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    public Rect Bounds => Rect.Around(Vector2.Zero, Size);

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Fades the node with all below it. At 0 it cannot be touched either.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Touches within the bounds stop here instead of reaching what lies behind.</summary>
    public bool Blocks { get; set; }

    /// <summary>No control at or below this node answers, though they look as ever: for a panel that is closing.</summary>
    public bool Locked { get; set; }

    /// <summary>Still arriving, as a panel that is opening: no control at or below it takes a tap until it has.</summary>
    public virtual bool IsSettling => false;

    /// <summary>What lies below this node is seen and touched only within its bounds.</summary>
    public bool Clips { get; set; }

    /// <summary>The node is opaque all over its bounds, so nothing is drawn behind it while it fills the canvas.</summary>
    public bool Opaque { get; set; }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Position.X, Position.Y);
        }
    }

    public Matrix3x2 CanvasMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.CanvasMatrix;

    public Vector2 CanvasPosition
    {
        get => CanvasMatrix.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public Rect CanvasBounds => Bounds.Transformed(CanvasMatrix);

    internal bool IsVisible => Active && Alpha > 0 && Scale.X != 0 && Scale.Y != 0;

    /// <summary>Scale tweens now running; meanwhile pictures are stretched instead of being rasterised for every size.</summary>
    internal int ScaleTweens { get; set; }

    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : Vector2.Zero;

    /// <summary>The topmost blocking node at a point given in the parent's space.</summary>
    internal Node? HitTest(Vector2 parentPoint, Node? ignored)
    {
        if (!IsVisible || this == ignored || !Matrix3x2.Invert(LocalMatrix, out var inverse))
            return null;

        var point = Vector2.Transform(parentPoint, inverse);
        if (Clips && !Bounds.Contains(point))
            return null;

        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(point, ignored) is { } hit)
                return hit;
        }

        return Blocks && Contains(point) ? this : null;
    }

    internal void DrawWith(Painter painter) => Draw(painter);

    /// <summary>Draws the node itself, in its own space.</summary>
    protected virtual void Draw(Painter painter) { }

    protected virtual bool Contains(Vector2 point) => Bounds.Contains(point);

    protected virtual void OnResized() { }
}
