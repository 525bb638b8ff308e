/*
 * Keeps the race time and places a marker for each bike along a bar that stands for the track's
 * length. Positions come from the bikes' world X, divided by the track distance, which is read at
 * the start and again when the player is created.
 */
namespace Pedalforge.Game.Race.Scene;

/// <summary>The race timer and the line along the top on which every bike moves toward the flag.</summary>
public sealed class MinimapController(RaceScene scene) : Component
{
    public float _trackDistance = 1000;
    public float _elapsedTime;

    public BikeRig? _mainPlayer { get; private set; }

    /// <summary>
    /// Each part is cut off, not rounded: 75.5 seconds gives 01:15:50, for minutes, seconds and
    /// hundredths.
    /// </summary>
    public static string FormatTime(float seconds) =>
        $"{(int)(seconds / 60):00}:{(int)(seconds % 60):00}:{(int)(seconds * 100 % 100):00}";

    // The training's track may be laid only when its rider is, so the distance is taken again then.
    public void PlayerInit() => (_mainPlayer, _trackDistance) = (scene.Player?.Rig, TrackDistance());

    protected override void OnEnable() => RaceActions.PlayerInstantiated += PlayerInit;

    protected override void OnDisable() => RaceActions.PlayerInstantiated -= PlayerInit;

    protected override void Start() => _trackDistance = TrackDistance();

    protected override void Update()
    {
        // The time stands still before the start and keeps its last value once the player has
        // crashed or been placed.
        if (GameManager.instance is not { _isGameStart: true } race || race.IsPlayerOut)
            return;

        _elapsedTime += Clock.DeltaTime;
        scene.Hud.Timer.Text = FormatTime(_elapsedTime);
    }

    protected override void LateUpdate()
    {
        var hud = scene.Hud;
        float width = hud.MinimapBar.Width;
        float x = _mainPlayer?.Frame.Position.X ?? 0;
        hud.PlayerMarker.X = MarkerX(width, x);
        hud.MinimapBar.Fill = Math.Clamp(x / _trackDistance, 0, 1);
        for (int i = 0; i < hud.NpcMarkers.Count; i++)
        {
            hud.NpcMarkers[i].Active = i < scene.Npcs.Count;
            if (i < scene.Npcs.Count)
                hud.NpcMarkers[i].X = MarkerX(width, scene.Npcs[i].Rig.Frame.Position.X);
        }
    }

    private float TrackDistance() =>
        scene.IsTraining && scene.Track is { } track ? track.FinishX : ItemStaticRaceValues.GetTreckDistance(ItemStaticRaceValues.RaceTrackIndex);

    /// <summary>
    /// Markers are measured from the bar's middle: on a width of 400, a quarter of the way gives
    /// 100 - 200 = -100. Clamping keeps bikes behind the start or past the flag on the bar.
    /// </summary>
    private float MarkerX(float width, float x) => width * Math.Clamp(x / _trackDistance, 0, 1) - width / 2;
}
