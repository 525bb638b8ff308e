namespace Pedalforge.Workbench.Monkey;

/// <summary>What a run of the monkey did.</summary>
public sealed class MonkeyTally
{
    public long Actions { get; set; }

    public long Taps { get; set; }

    public long ClockJumps { get; set; }

    public long Restarts { get; set; }

    /// <summary>Controls pressed two to four times within 0.3 s.</summary>
    public long Repeats { get; set; }

    /// <summary>Taps taken back by the nearest close, back, exit or skip.</summary>
    public long TakenBack { get; set; }

    /// <summary>Kills that came 0.1 to 1 s after a tap that saved.</summary>
    public long KillsAfterSaves { get; set; }

    /// <summary>How many times each scene was entered.</summary>
    public Dictionary<string, long> Scenes { get; } = [];

    public void Add(MonkeyTally other)
    {
        Actions += other.Actions;
        Taps += other.Taps;
        ClockJumps += other.ClockJumps;
        Restarts += other.Restarts;
        Repeats += other.Repeats;
        TakenBack += other.TakenBack;
        KillsAfterSaves += other.KillsAfterSaves;
        foreach (var (scene, count) in other.Scenes)
            Scenes[scene] = Scenes.GetValueOrDefault(scene) + count;
    }

    public override string ToString() => $"{Actions} actions, {Taps} taps, {ClockJumps} clock jumps, {Restarts} kills and restarts "
        + $"({KillsAfterSaves} just after a save), {Repeats} quick repeats, {TakenBack} taps taken back; scenes entered: "
        + string.Join(", ", Scenes.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key} {pair.Value}"));
}
