using Pedalforge.Engine.Platform;
using Pedalforge.Game;
using Pedalforge.Game.Infrastructure;

namespace Pedalforge.Workbench.Driving;

/// <summary>
/// Runs the real game without a window, under a hand-driven clock and a seed, in a data folder of its own.
/// An exception or a logged error in any frame ends the run.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly AppSettings? settings;
    private int seed;

    /// <summary>A game that is not running yet, for those who want to prepare its folder or watch it start.</summary>
    public Driver(int seed = 1, AppSettings? settings = null) => (this.seed, this.settings) = (seed, settings);

    public string Folder { get; } = Directory.CreateTempSubdirectory("pedalforge-").FullName;

    public HandClock WallClock { get; } = new();

    public RecordingLog Log { get; } = new();

    /// <summary>The names of the clips played so far. Clear it before the step of interest.</summary>
    public List<string> Sounds { get; } = [];

    public HeadlessPlatform Platform { get; private set; } = null!;

    public Runtime Runtime { get; private set; } = null!;

    public MainScene Main => Scene<MainScene>();

    /// <summary>Starts a new game, or a saved one, and runs it until the curtain is up.</summary>
    public static Driver Start(SavedGame? save = null, int seed = 1, AppSettings? settings = null)
    {
        var game = new Driver(seed, settings);
        try
        {
            save?.WriteTo(game.Folder);
            return game.Launch().WaitForCurtain();
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public T Scene<T>()
        where T : Scene => Runtime.Scenes.Active as T ?? throw new DriverException($"{SceneNames.Active} is on, not a {typeof(T).Name}.");

    /// <summary>What the wallet holds, leaving aside whatever is still counting.</summary>
    public float Balance(CurrencyType currency) => Wallet.Balance(currency);

    public Driver Launch()
    {
        Platform = new HeadlessPlatform(Folder, WallClock, settings, Log);
        Runtime = PedalforgeGame.Launch(new RuntimeOptions(Folder, WallClock, seed++, Log, Platform.Services));
        Runtime.SaveFile.SyncToDisk = false;
        Runtime.Audio.Played += clip => Sounds.Add(clip.Name);
        return this;
    }

    public Driver WaitForCurtain() => WaitUntil(() => InitialCurtain.InstanceOrNull is { Node.Active: false });

    /// <summary>Ends the game between two frames as a kill would, and starts it again on the same folder.</summary>
    public Driver KillAndRestart(TimeSpan closedFor = default)
    {
        Runtime.Dispose();
        WallClock.Now += closedFor;
        return Launch().WaitForCurtain();
    }

    /// <summary>Called after every frame; a benchmark draws there, in a real window.</summary>
    public Action<Driver>? AfterFrame { get; set; }

    public Driver Frame(float seconds = FrameSeconds)
    {
        WallClock.Now += TimeSpan.FromSeconds(seconds);
        Runtime.Frame(seconds);
        Runtime.Audio.Advance(seconds);
        AfterFrame?.Invoke(this);
        return Log.Errors.Count == 0 ? this : throw new DriverException($"The game logged an error: {string.Join("; ", Log.Errors)}");
    }

    public Driver Wait(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Frame();

        return this;
    }

    public Driver WaitUntil(
        Func<bool> condition,
        float timeout = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > timeout)
                throw new DriverException($"Waited {timeout} s in vain for {what}.");

            Frame();
        }

        return this;
    }

    /// <summary>Moves the wall clock, either way, and runs one frame.</summary>
    public Driver JumpClock(TimeSpan by)
    {
        WallClock.Now += by;
        return Frame();
    }

    /// <summary>Does something that no control does, without breaking a chain of steps.</summary>
    public Driver Do(Action action)
    {
        action();
        return Frame();
    }

    public Driver Screenshot(string path)
    {
        File.WriteAllBytes(path, Runtime.CapturePng());
        return this;
    }

    public void Dispose()
    {
        Runtime?.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
