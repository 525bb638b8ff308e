using System.Globalization;
using Pedalforge.Engine.Audio;
using Pedalforge.Engine.Inputs;
using Pedalforge.Engine.Localisation;
using Pedalforge.Engine.Platform;
using Pedalforge.Engine.Storage;
using Pedalforge.Engine.Tweens;
using SkiaSharp;

namespace Pedalforge.Engine;

/// <summary>One run of the game, and the order of its frame. A process holds one at a time.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;
    private readonly Painter painter = new();
    private bool isPaused;

    /// <exception cref="SaveRefusedException">The data folder is in use, or holds the save of a newer version.</exception>
    public Runtime(RuntimeOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("A game is already running in this process.");

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Log.Sink = options.Logger;
        Clock.Reset(options.Time);
        StepOrigin.Reset();
        Dice.Seed(options.Seed);
        DataFolder = options.DataFolder;
        Platform = options.Platform;
        SaveFile = SaveFile.Open(options.DataFolder, options.IsSaveValid, options.Logger);
        Localiser.Restore(SaveFile.Preferences);

        current = this;
        Scenes = new SceneManager();
        Input = new Input(Scenes.Root);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public string DataFolder { get; }

    public PlatformServices Platform { get; }

    public SaveFile SaveFile { get; }

    public SceneManager Scenes { get; }

    public Input Input { get; }

    public AudioMixer Audio { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public void Frame(float seconds)
    {
        if (isPaused)
            return;

        Clock.Advance(seconds);
        Scheduler.StartNewComponents();
        while (Clock.TakeFixedStep())
        {
            Scheduler.FixedUpdate();
            Scenes.Active?.PhysicsStep?.Invoke(Clock.FixedDeltaTime);
        }

        Scheduler.Update();

        // Whoever waits for the new scene runs before that scene's components start.
        Scenes.SwitchIfDue();
        Scheduler.ResumeTimedSteps();
        Tweens.Advance();
        Scheduler.StartNewComponents();
        Scheduler.LateUpdate();
        Input.EndFrame();
        SaveFile.Flush();
    }

    /// <summary>Draws the canvas, letterboxed, on a surface of the given size in pixels.</summary>
    public void Draw(SKCanvas canvas, int width, int height) => painter.Paint(canvas, new Letterbox(new(width, height)), Scenes.Root, Scenes.Active);

    /// <summary>The canvas as a PNG without alpha, drawn at full size and cut to a region in pixels from its top left.</summary>
    public byte[] CapturePng(int left = 0, int top = 0, int width = Canvas.Width, int height = Canvas.Height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Canvas.Width, Canvas.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        Draw(surface.Canvas, Canvas.Width, Canvas.Height);
        using var image = surface.Snapshot(SKRectI.Create(left, top, width, height));
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    /// <summary>The system's pause: frames stand still, and components hear of it.</summary>
    public void SetPaused(bool paused)
    {
        if (isPaused == paused)
            return;

        isPaused = paused;
        Input.ReleaseAll();
        Scheduler.ApplicationPause(paused);
    }

    /// <summary>Ends the run. Nothing more reaches the disk, so closing the window and being killed come to the same.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        try
        {
            SaveFile.IsSealed = true;
            Scenes.Root.Destroy();
        }
        finally
        {
            SaveFile.Dispose();
            current = null;
        }
    }
}
