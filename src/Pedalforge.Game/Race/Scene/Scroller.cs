namespace Pedalforge.Game.Race.Scene;

/// <summary>Drifts a repeated picture: its window on the texture moves by <see cref="_dir"/> a physics step in every frame.</summary>
public sealed class Scroller(RawImage image) : Component
{
    public Vector2 _dir = new(0, 0.01f);

    private RawImage? _img;

    protected override void Awake() => _img = image;

    protected override void Update()
    {
        if (_img is not { } img)
            return;

        var step = _dir * Clock.FixedDeltaTime;
        img.UvRect = img.UvRect.Moved(step.X, step.Y);
    }
}
