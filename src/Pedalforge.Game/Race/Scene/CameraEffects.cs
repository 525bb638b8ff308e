namespace Pedalforge.Game.Race.Scene;

/// <summary>
/// The follow camera: keeps the player's bike left of centre with the ground ahead in view, inside the track's
/// bounds, zooms as the size controller asks and shakes after a crash.
/// </summary>
public sealed class CameraEffects(RaceScene scene) : Component
{
    private const float LookAheadSeconds = 0.35f;
    private const float LeftOfCentre = 0.2f;
    private const float MostLead = 0.35f;

    // World units from the middle of the view to its top for each unit of orthographic size: close enough that a
    // bike stands a quarter of the screen high on the ground, with a few rivals and the ground ahead in view.
    private const float Framing = 0.85f;

    private float lead;

    public float shakeLength = 10;

    /// <summary>The shake's strength, which dies away by itself.</summary>
    public float FrequencyGain { get; set; }

    /// <summary>The size that the zoom sets: what the camera sees grows with it, as <see cref="HalfHeight"/> says.</summary>
    public float OrthographicSize { get; set; } = 9;

    public Vector2 Position { get; private set; }

    public BikeRig? _mainPlayer { get; private set; }

    /// <summary>Half the height of the view in world units.</summary>
    public float HalfHeight => OrthographicSize * Framing;

    /// <summary>Half the width of the view in world units.</summary>
    public float HalfWidth => Canvas.Width / 2f / PixelsPerUnit;

    public float PixelsPerUnit => Canvas.Height / 2f / HalfHeight;

    /// <summary>Whether a point of the world is on the screen.</summary>
    public bool Sees(Vector2 point) => MathF.Abs(point.X - Position.X) <= HalfWidth && MathF.Abs(point.Y - Position.Y) <= HalfHeight;

    public void PlayerInit() => _mainPlayer = scene.Player?.Rig;

    public void Shake(float shake, float length) => (FrequencyGain, shakeLength) = (shake, length);

    /// <summary>Puts the camera on the player at once, as at the start.</summary>
    public void Snap()
    {
        if (_mainPlayer is not { } bike)
            return;

        Position = Target(bike, bike.Frame.Position);
        Apply();
    }

    protected override void OnEnable() => RaceActions.PlayerInstantiated += PlayerInit;

    protected override void OnDisable() => RaceActions.PlayerInstantiated -= PlayerInit;

    protected override void LateUpdate()
    {
        FrequencyGain += (0 - FrequencyGain) * Clock.DeltaTime * (10 - shakeLength);
        if (_mainPlayer is { } bike)
        {
            var drawn = bike.Frame.DrawnPosition(Clock.FixedBlend);
            Position = Vector2.Lerp(Position, Target(bike, drawn), 1 - MathF.Exp(-Clock.DeltaTime * 7));
        }

        Apply();
    }

    private Vector2 Target(BikeRig bike, Vector2 drawn)
    {
        // The lead follows the speed slowly, so that a wheel that skips does not jolt the view.
        float halfWidth = HalfWidth;
        float wanted = Math.Clamp(bike.Frame.Velocity.X * LookAheadSeconds, 0, halfWidth * MostLead) + halfWidth * LeftOfCentre;
        lead = float.Lerp(lead, wanted, 1 - MathF.Exp(-Clock.DeltaTime * 2));
        float ground = scene.Track?.Terrain.HeightAt(drawn.X + lead) ?? drawn.Y;
        float y = float.Lerp(drawn.Y, ground, 0.35f) + HalfHeight * 0.18f;
        var target = new Vector2(drawn.X + lead, y);
        return scene.Track is { } track ? Confine(target, track, halfWidth) : target;
    }

    private Vector2 Confine(Vector2 target, Track.BuiltTrack track, float halfWidth) =>
        target with { X = Math.Clamp(target.X, track.Terrain.First + halfWidth, MathF.Max(track.Terrain.First + halfWidth, track.Terrain.Last - halfWidth)) };

    private void Apply()
    {
        var shake = FrequencyGain > 1 ? new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f)) * MathF.Min(FrequencyGain / 6000, 1) * 0.35f : Vector2.Zero;
        scene.ShowWorldAt(Position + shake, PixelsPerUnit);
    }
}
