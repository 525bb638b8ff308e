namespace Pedalforge.Game.Race.Scene;

/// <summary>
/// A background layer that follows the camera by its share and repeats without end, one width at a time.
/// It moves in screen units, so that zooming does not stretch the distant scenery.
/// </summary>
public sealed class Parallax(Node layer, float width, float parallaxEffect, Func<float> cameraX) : Component
{
    // Screen units that the scenery moves for one world unit of the camera.
    public const float ScreenUnitsPerWorldUnit = 60;

    public float _length = width;
    public float _startPos;

    public float parallaxEffect { get; } = parallaxEffect;

    protected override void Start() => _startPos = layer.X;

    protected override void FixedUpdate() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        float cam = cameraX() * ScreenUnitsPerWorldUnit;

        // In the world the layer stands at cam * effect + start; on the screen that is start less the rest of the camera's way.
        float t = cam * (1 - parallaxEffect);
        if (t > _startPos + _length)
            _startPos += _length;
        else if (t < _startPos - _length)
            _startPos -= _length;

        layer.X = _startPos - t;
    }
}
