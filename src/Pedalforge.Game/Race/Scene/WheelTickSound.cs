/*
 * Plays the tick over and over once the game has started, timing the gaps from
 * DriveBike.bikeSpeed.
 */
namespace Pedalforge.Game.Race.Scene;

/// <summary>The freewheel's tick, faster as the bike goes faster.</summary>
public sealed class WheelTickSound : Component
{
    public float minTickInterval = 0.1f;
    public float maxTickInterval = 0.5f;
    public float maxSpeed = 50;
    public float tickTimer;

    private SoundSource? tickAudioSource;

    protected override void Awake() => tickAudioSource = Node.Attach(new SoundSource(SoundBank.WheelTick));

    protected override void Update()
    {
        if (GameManager.instance is not { _isGameStart: true })
            return;

        float speed = DriveBike.bikeSpeed.value;
        // Speed 0 waits 0.5 s, 25 waits 0.1 + 0.4 * 0.5 = 0.3 s, and 50 or more stays at 0.1 s.
        float interval = minTickInterval + (maxTickInterval - minTickInterval) * Math.Clamp(1 - speed / maxSpeed, 0, 1);
        tickTimer += Clock.DeltaTime;
        if (tickTimer < interval)
            return;

        // Dropping the overshoot limits a slow frame to one tick.
        tickTimer = 0;
        tickAudioSource?.Source.Play();
    }
}
