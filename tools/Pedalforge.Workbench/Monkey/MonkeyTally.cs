namespace Pedalforge.Workbench.Monkey;

/// <summary>What a run of the monkey did.</summary>
public sealed class MonkeyTally
{
    public long Actions { get; set; }

    public long Taps { get; set; }

    public long ClockJumps { get; set; }

    public long Restarts { get; set; }

    /// <summary>How many times each scene was entered.</summary>
    public Dictionary<string, long> Scenes { get; } = [];

    public void Add(MonkeyTally other)
    {
        Actions += other.Actions;
        Taps += other.Taps;
        ClockJumps += other.ClockJumps;
        Restarts += other.Restarts;
        foreach (var (scene, count) in other.Scenes)
            Scenes[scene] = Scenes.GetValueOrDefault(scene) + count;
    }

    public override string ToString() => $"{Actions} actions, {Taps} taps, {ClockJumps} clock jumps, {Restarts} kills and restarts; scenes entered: "
        + string.Join(", ", Scenes.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key} {pair.Value}"));
}
