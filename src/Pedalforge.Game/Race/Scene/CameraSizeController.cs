namespace Pedalforge.Game.Race.Scene;

/// <summary>Zooms out while the player's bike is in the air and back in when it lands.</summary>
public sealed class CameraSizeController(CameraEffects camera) : Component
{
    // A wheel that skips for a moment is not a jump: the zoom waits for a real flight.
    private const float AirDelay = 0.25f;

    public float groundOrthoSize = 6;
    public float airOrthoSize = 13;
    public float transitionDuration = 1;
    public float targetOrthoSize;

    private TimedStep? change;
    private float airborne;

    protected override void Start() => camera.OrthographicSize = targetOrthoSize = 9;

    protected override void Update()
    {
        airborne = DriveBike.isGround ? 0 : airborne + Clock.DeltaTime;
        if (GameManager.instance is not { _isGameStart: true } race || race.IsPlayerOut)
            return;

        bool onGround = airborne < AirDelay;
        if (onGround && targetOrthoSize != groundOrthoSize)
            ChangeTo(groundOrthoSize);
        else if (!onGround && targetOrthoSize == groundOrthoSize)
            ChangeTo(airOrthoSize);
    }

    private void ChangeTo(float size)
    {
        change?.Stop();
        targetOrthoSize = size;
        change = StartStep(Change(size));
    }

    private IEnumerator<After?> Change(float size)
    {
        float from = camera.OrthographicSize;
        for (float elapsed = 0; elapsed < transitionDuration; elapsed += Clock.DeltaTime)
        {
            camera.OrthographicSize = from + Math.Clamp(elapsed / transitionDuration, 0, 1) * (size - from);
            yield return null;
        }

        camera.OrthographicSize = size;
    }
}
