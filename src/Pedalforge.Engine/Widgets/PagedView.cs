using Pedalforge.Engine.Inputs;
using Pedalforge.Engine.Tweens;

namespace Pedalforge.Engine.Widgets;

/// <summary>Pages side by side, each as large as the view, that snap into place after a swipe.</summary>
public sealed class PagedView : Node, IDraggable
{
    private const float SwipeShare = 0.1f;
    private readonly Node strip = new();

    public PagedView(float width, float height, params Node[] pages)
    {
        (Size, Clips, Blocks) = (new(width, height), true, true);
        for (int i = 0; i < pages.Length; i++)
            strip.Add(new Node(pages[i]) { Size = Size, X = i * width, Clips = true });

        Add(strip);
    }

    /// <summary>The view is heading for another page, by a swipe or by <see cref="GoToPage"/>.</summary>
    public event Action? PageChanged;

    public int CurrentPage { get; private set; }

    public bool SwipeEnabled { get; set; } = true;

    private int LastPage => strip.Children.Count - 1;

    public void GoToPage(int page)
    {
        page = Math.Clamp(page, 0, LastPage);
        strip.KillTweens();
        strip.MoveXTo(-page * Width, 0.35f, Ease.OutCubic);
        if (page == CurrentPage)
            return;

        CurrentPage = page;
        PageChanged?.Invoke();
    }

    bool IDraggable.WantsDrag(Vector2 moved) => SwipeEnabled && MathF.Abs(moved.X) > 2 * MathF.Abs(moved.Y);

    void IDraggable.Drag(Vector2 canvasPoint, Vector2 delta)
    {
        strip.KillTweens();
        strip.X = Math.Clamp(strip.X + delta.X, -LastPage * Width, 0);
    }

    void IDraggable.EndDrag()
    {
        float pulled = -strip.X / Width - CurrentPage;
        GoToPage(CurrentPage + (MathF.Abs(pulled) > SwipeShare ? MathF.Sign(pulled) : 0));
    }
}
