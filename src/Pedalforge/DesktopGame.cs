using System.Diagnostics;
using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Microsoft.Extensions.Logging;
using Pedalforge.Desktop.Services;
using Pedalforge.Desktop.Windowing;
using Pedalforge.Engine;
using Pedalforge.Engine.Drawing;
using Pedalforge.Engine.Platform;
using Pedalforge.Engine.Storage;
using Pedalforge.Game;
using Pedalforge.Game.Ads;
using Pedalforge.Game.Audio;
using SDL;
using static SDL.SDL3;

namespace Pedalforge.Desktop;

/// <summary>The game on a desktop, from opening its window to the exit status.</summary>
public static class DesktopGame
{
    private const int Failure = 1;
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);

    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    /// <summary>Plays until the window is closed, and returns the exit status.</summary>
    public static int Run(string dataFolder)
    {
        NativeHeap.GiveBackLargeBlocks();
        var log = new FileLog(dataFolder, TimeProvider.System);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash(log, crash.ExceptionObject as Exception);
        log.LogInformation("Pedalforge {Version} starting on {System}", typeof(DesktopGame).Assembly.GetName().Version?.ToString(3), RuntimeInformation.OSDescription);
        try
        {
            Play(dataFolder, log);
            return 0;
        }
        catch (WindowException problem)
        {
            // Only Windows is sure to have somewhere to show a box, and there the game has no console.
            log.LogWarning("{Problem}", problem.Message);
            Tell(problem.Message, withBox: OperatingSystem.IsWindows());
        }
        catch (SaveRefusedException refusal)
        {
            log.LogWarning("{Refusal}", refusal.Message);
            Tell(refusal.Message);
        }
        catch (Exception crash)
        {
            ReportCrash(log, crash);
        }

        return Failure;
    }

    /// <summary>How long ago the system started this process.</summary>
    public static TimeSpan SinceProcessStart(TimeProvider time)
    {
        using var process = Process.GetCurrentProcess();
        return time.GetLocalNow() - process.StartTime;
    }

    /// <summary>Parses the art and renders the sounds in the background, so that no panel has to wait for its own.</summary>
    public static async Task WarmUp()
    {
        await Task.WhenAll(
            Task.Run(Sprite.PrepareAll),
            Task.Run(() => SoundBank.All.ToList().ForEach(clip => clip.Prepare())),
            Task.Run(CompileAhead));

        // That work leaves over 100 MB of garbage, and play allocates too little for it ever to be given back.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    // A method is compiled when it is first called, which would fall on the frame that first opens each panel. A build
    // compiled ahead of time has little left to do here.
    private static void CompileAhead()
    {
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        foreach (var type in new[] { typeof(Runtime), typeof(PedalforgeGame) }.SelectMany(anchor => anchor.Assembly.GetTypes()))
        {
            if (type.ContainsGenericParameters)
                continue;

            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodImplementationFlags() == MethodImplAttributes.IL)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    private static void Play(string dataFolder, ILogger log)
    {
        // The first picture parsed pays for loading the parser, which is best done while the window opens.
        var icon = Task.Run(() => Sprite.Load("ui/logo").ToPixels(GameWindow.IconSize, GameWindow.IconSize));

        var time = TimeProvider.System;
        var settings = SettingsFile.Load(AppContext.BaseDirectory, log);
        using var window = new GameWindow();
        using var lobby = new LanLobby(settings.LobbyAddress, settings.LobbyPort, log);
        var notifications = new LocalNotifications(dataFolder, time, new DesktopNotifier(log), log);
        var platform = new PlatformServices(
            settings,
            new HttpConnectivity(settings.ProbeAddress, ProbeTimeout),
            new LocalCloud(),
            notifications,
            new LocalLeaderboard(dataFolder, log),
            new Links(address => SDL_OpenURL(address), log),
            lobby,
            PictureLibrary.ForUser(dataFolder),
            window,
            new BuiltInAdverts());

        var seed = RandomNumberGenerator.GetInt32(int.MaxValue);
        using var runtime = PedalforgeGame.Launch(new RuntimeOptions(dataFolder, time, seed, log, platform));
        runtime.Frame(0);
        window.Show(runtime);
        log.LogInformation("Started with seed {Seed}; the first frame took {Milliseconds:F0} ms", seed, SinceProcessStart(time).TotalMilliseconds);

        WarmUp().ContinueWith(task => log.LogError(task.Exception, "Art, sound or code failed to load ahead"), TaskContinuationOptions.OnlyOnFaulted);
        window.SetIcon(icon.Result);
        using var sound = new SoundDevice(log);

        // Full collections run in the background instead of stopping a frame.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        var loop = new FrameLoop(window, runtime, sound);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseWindow);
        while (!loop.IsClosing)
        {
            loop.Update();
            loop.Draw();
            notifications.ShowDue();
            loop.Rest();
        }
    }

    // A request to end, as at log-out, closes the window like its own button.
    private static unsafe void CloseWindow(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    private static void ReportCrash(FileLog log, Exception? crash)
    {
        log.LogCritical(crash, "The game stopped on an unhandled error");
        Tell(log.IsWorking
            ? $"Pedalforge has to close because of an error. The details are in {log.FilePath}"
            : $"Pedalforge has to close because of an error, and could not write its log: {crash?.Message}");
    }

    // Both ways, since the game may have been started from a terminal or from an icon.
    private static unsafe void Tell(string message, bool withBox = true)
    {
        Console.Error.WriteLine(message);
        if (withBox)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
    }
}
