using Pedalforge.Engine.Audio;
using Pedalforge.Engine.Time;
using Pedalforge.Game.Audio;

namespace Pedalforge.Workbench.Monkey;

/// <summary>
/// A looped sound (a motor, the boost's hum, a tune) plays on once started: it may be started again after a pause, a crash or
/// a new scene, but never many times a second, which the ear hears as a stutter.
/// </summary>
public sealed class LoopedSoundRule : WatchedRule
{
    private const double Window = 1;
    private const int MostStartsInWindow = 4;

    private static readonly HashSet<AudioClip> Loops = [SoundBank.EngineLoop, SoundBank.BoostLoop, SoundBank.MainTheme, SoundBank.RaceTheme];

    private readonly Dictionary<AudioClip, Queue<double>> starts = [];

    public override void Launched(Driver game)
    {
        starts.Clear();
        game.Runtime.Audio.Played += Played;
    }

    public override void Framed(Driver game)
    {
    }

    private void Played(AudioClip clip)
    {
        if (!Loops.Contains(clip))
            return;

        double now = Clock.RealTime;
        var times = starts.TryGetValue(clip, out var known) ? known : starts[clip] = new Queue<double>();
        times.Enqueue(now);
        while (now - times.Peek() > Window)
            times.Dequeue();

        if (times.Count > MostStartsInWindow)
            Break($"The looped sound {clip.Name} started {times.Count} times within {Window} s ({SceneNames.Active} is on).");
    }
}
