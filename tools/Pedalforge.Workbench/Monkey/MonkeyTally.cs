namespace Pedalforge.Workbench.Monkey;

/// <summary>What a run of the monkey did.</summary>
public sealed class MonkeyTally
{
    public long Actions { get; set; }

    public long Taps { get; set; }

    public long ClockJumps { get; set; }

    public long Restarts { get; set; }

    public void Add(MonkeyTally other)
    {
        Actions += other.Actions;
        Taps += other.Taps;
        ClockJumps += other.ClockJumps;
        Restarts += other.Restarts;
    }

    public override string ToString() => $"{Actions} actions, {Taps} taps, {ClockJumps} clock jumps, {Restarts} kills and restarts";
}
