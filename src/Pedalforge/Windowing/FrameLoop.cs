using Pedalforge.Engine;
using SDL;
using static SDL.SDL3;

namespace Pedalforge.Desktop.Windowing;

/// <summary>Runs a game in a window. A frame is <see cref="Update"/>, <see cref="Draw"/> and <see cref="Rest"/>, in that order.</summary>
public sealed unsafe class FrameLoop(GameWindow window, Runtime runtime, SoundDevice sound)
{
    private const int MinimisedWakeMilliseconds = 250;

    private readonly InputReader input = new(window, runtime.Input);
    private readonly FramePacer pacer = new(TimeProvider.System);
    private bool isMinimised;

    /// <summary>Whether the player has asked to close the window.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Reads the window's events, moves the game on by the time that has passed, and feeds the sound device.</summary>
    public void Update()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);

        var seconds = pacer.BeginFrame();
        if (isMinimised)
            return;

        runtime.Frame(seconds);
        window.AcceptsText = runtime.Input.FocusedField is not null;
        sound.Feed(runtime.Audio, seconds);
    }

    public void Draw()
    {
        if (!isMinimised)
            window.Show(runtime);
    }

    /// <summary>Sleeps until the next frame is due.</summary>
    public void Rest()
    {
        if (isMinimised)
        {
            SDL_WaitEventTimeout(null, MinimisedWakeMilliseconds);

            // The time spent away is no part of the next frame.
            pacer.BeginFrame();
        }
        else
        {
            SDL_DelayNS((ulong)pacer.EndFrame(window.TargetFrameRate).TotalNanoseconds);
        }
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                runtime.SetPaused(isMinimised = true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                runtime.SetPaused(isMinimised = false);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_F11 && !e.key.repeat:
                window.ToggleFullScreen();
                break;
            default:
                input.Read(e);
                break;
        }
    }
}
