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

    /// <summary>Two to five taps across controls, 0.02 to 0.7 s apart.</summary>
    public long Bursts { get; set; }

    /// <summary>Taps aimed at a moment: a panel opening or closing, a scene's first frames, the lights.</summary>
    public long Moments { get; set; }

    /// <summary>Taps taken back by the nearest close, back, exit or skip.</summary>
    public long TakenBack { get; set; }

    /// <summary>Kills that came 0.1 to 1 s after a tap that saved.</summary>
    public long KillsAfterSaves { get; set; }

    /// <summary>Races ridden by the pilot, and those it brought to the line.</summary>
    public long Rides { get; set; }

    public long Finishes { get; set; }

    public long VideosWatched { get; set; }

    public long VideosSkipped { get; set; }

    public long VideosCut { get; set; }

    /// <summary>Quick ways to a sale finished for hearts or a claim on the trophy road.</summary>
    public long Errands { get; set; }

    /// <summary>Walks home by back, close, Continue and exit.</summary>
    public long WaysHome { get; set; }

    public long Captured { get; set; }

    /// <summary>Games closed and started again on another save.</summary>
    public long SavesPlayed { get; set; }

    /// <summary>Faults reported by a run that goes on after them.</summary>
    public long Faults { get; set; }

    /// <summary>Known faults played through, by the words they were given.</summary>
    public long Ignored { get; set; }

    /// <summary>How many times each scene was entered.</summary>
    public Dictionary<string, long> Scenes { get; } = [];

    public void Add(MonkeyTally other)
    {
        foreach (var property in typeof(MonkeyTally).GetProperties().Where(property => property.PropertyType == typeof(long)))
            property.SetValue(this, (long)property.GetValue(this)! + (long)property.GetValue(other)!);

        foreach (var (scene, count) in other.Scenes)
            Scenes[scene] = Scenes.GetValueOrDefault(scene) + count;
    }

    public override string ToString() => $"{Actions} actions{(Faults == 0 ? "" : $" with {Faults} faults")}{(Ignored == 0 ? "" : $" ({Ignored} known ones played through)")}, {Taps} taps, {ClockJumps} clock jumps, {Restarts} kills and restarts "
        + $"({KillsAfterSaves} just after a save), {Repeats} quick repeats, {Bursts} bursts, {Moments} taps at a moment, {TakenBack} taps taken back, "
        + $"{Rides} rides ({Finishes} to the line), videos {VideosWatched} watched, {VideosSkipped} skipped, {VideosCut} cut, {WaysHome} ways home, {Errands} errands, "
        + $"{Captured} saves captured, {SavesPlayed} played from another save; scenes entered: "
        + string.Join(", ", Scenes.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key} {pair.Value}"));
}
