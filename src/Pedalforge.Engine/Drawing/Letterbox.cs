namespace Pedalforge.Engine.Drawing;

/// <summary>How the canvas sits in a window of a given size.</summary>
public readonly record struct Letterbox(Vector2 WindowSize)
{
    public float Scale => MathF.Min(WindowSize.X / Canvas.Width, WindowSize.Y / Canvas.Height);

    /// <summary>From canvas units to the window's, which count from its top left.</summary>
    public Matrix3x2 Matrix => new(Scale, 0, 0, -Scale, WindowSize.X / 2, WindowSize.Y / 2);

    public Vector2 ToCanvas(Vector2 windowPoint) => (windowPoint - WindowSize / 2) / new Vector2(Scale, -Scale);
}
