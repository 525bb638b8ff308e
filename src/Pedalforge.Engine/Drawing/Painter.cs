using Pedalforge.Engine.Widgets;
using SkiaSharp;

namespace Pedalforge.Engine.Drawing;

/// <summary>Walks the scene tree and gives each node simple strokes to draw itself with, in its own space.</summary>
public sealed partial class Painter
{
    // A new scene builds its screens hidden; this many frames after it came, the large pictures on them are rasterised
    // in the background.
    private const int FramesToSettle = 10;

    private static readonly RasterCache Rasters = new();
    private static float lastWindowScale;

    private SKCanvas canvas = null!;
    private Matrix3x2 toWindow;
    private float windowScale;
    private Node? firstSeen;
    private Rect clip;
    private State state;
    private bool isLookingAhead;
    private bool isForeseeing;
    private Node? lastScene;
    private int framesToForesee;

    internal Painter() { }

    internal void Paint(SKCanvas target, Letterbox letterbox, Node root, Node? scene = null)
    {
        (canvas, toWindow, windowScale, clip) = (target, letterbox.Matrix, letterbox.Scale, Canvas.Bounds);
        lastWindowScale = windowScale;
        var start = new State(Matrix3x2.Identity, Alpha: 1, Detail: 1);
        var cover = TopmostCover(root, start);

        // A first walk that draws nothing finds the pictures not rasterised yet, so that they can be made all at once.
        isLookingAhead = true;
        (firstSeen, state) = (cover, start);
        Visit(root, start);
        SettleScene(root, start, scene);
        isLookingAhead = false;
        Rasters.RasteriseWanted(canvas.Context as GRContext);

        (firstSeen, state, clip) = (cover, start, Canvas.Bounds);
        canvas.Clear(SKColors.Black);
        canvas.Save();
        ClipTo(Canvas.Bounds);
        Visit(root, start);
        canvas.Restore();
        Rasters.EndFrame();
    }

    /// <summary>
    /// Rasterises a picture now at a size on the canvas, as a screen yet to open will draw it unscaled, so that the screen
    /// opens without a stall. It waits for a first frame to know the window's scale, and does nothing before.
    /// </summary>
    public static void Prepare(Sprite sprite, Vector2 size)
    {
        if (lastWindowScale > 0)
            Rasters.Get(sprite, size * lastWindowScale);
    }

    // Once a new scene has settled, the rasters of the one before are let go, and the large pictures of this one are
    // rasterised ahead. Only a window draws frame after frame; a picture taken now and then gains nothing from work
    // done ahead.
    private void SettleScene(Node root, State start, Node? scene)
    {
        if (scene != lastScene)
        {
            (lastScene, framesToForesee) = (scene, FramesToSettle);
            Rasters.BeginScene();
        }

        if (framesToForesee <= 0 || --framesToForesee > 0)
            return;

        Rasters.DropLeftScene();
        if (canvas.Context is null)
            return;

        (clip, isForeseeing) = (Rect.Around(Vector2.Zero, new(1e9f, 1e9f)), true);
        Foresee(root, start);
        (clip, isForeseeing) = (Canvas.Bounds, false);
        Rasters.RasteriseForeseen();
    }

    // Every picture in the tree, shown or not, as it would be drawn if all around it were shown. A popup waits at no
    // size for its pop, and is foreseen at the size it pops to.
    private void Foresee(Node node, State parent)
    {
        var own = state = parent.Enter(node);
        if (own.Detail == 0)
            own = state = own with { Detail = parent.Detail };

        if (node is Picture)
            node.DrawWith(this);

        for (int i = 0; i < node.Children.Count; i++)
            Foresee(node.Children[i], own);
    }

    private static Node? TopmostCover(Node node, State parent)
    {
        if (!node.IsVisible || node.Alpha < 1 || node.Rotation != 0 || (node.Children.Count == 0 && !node.Opaque))
            return null;

        var own = parent.Enter(node);
        bool fillsCanvas = node.Bounds.Transformed(own.Matrix).Grown(0.01f).Contains(Canvas.Bounds);
        if (node.Clips && !fillsCanvas)
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (TopmostCover(node.Children[i], own) is { } cover)
                return cover;
        }

        return node.Opaque && fillsCanvas ? node : null;
    }

    private void Visit(Node node, State parent)
    {
        if (!node.IsVisible)
            return;

        var own = state = parent.Enter(node);
        var outerClip = clip;
        if (node.Clips)
        {
            if (IsOutOfSight(node.Bounds))
                return;

            clip = clip.Intersect(node.Bounds.Transformed(own.Matrix));
            if (!isLookingAhead)
            {
                canvas.Save();
                ClipTo(node.Bounds);
            }
        }

        if (node == firstSeen)
            firstSeen = null;

        if (firstSeen is null)
            node.DrawWith(this);

        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], own);

        if (!node.Clips)
            return;

        if (!isLookingAhead)
            canvas.Restore();

        clip = outerClip;
    }

    private bool IsOutOfSight(Rect area) => !area.Transformed(state.Matrix).Overlaps(clip);

    private void ClipTo(Rect area)
    {
        Use(state.Matrix);
        canvas.ClipRect(Flip(area));
    }

    // Skia has y down, so every stroke is given to it mirrored, under a matrix that mirrors it back.
    private void Use(Matrix3x2 matrix)
    {
        var m = matrix * toWindow;
        canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
    }

    private static SKRect Flip(Rect area) => new(area.Left, -area.Top, area.Right, -area.Bottom);

    /// <param name="Detail">The scale that pictures are rasterised for: the true one, less any that is being tweened.</param>
    private readonly record struct State(Matrix3x2 Matrix, float Alpha, float Detail)
    {
        public State Enter(Node node) => new(
            node.LocalMatrix * Matrix,
            Alpha * node.Alpha,
            node.ScaleTweens > 0 ? Detail : Detail * MathF.Max(MathF.Abs(node.Scale.X), MathF.Abs(node.Scale.Y)));
    }
}
