using System.Numerics;
using Pedalforge.Engine.Drawing;
using Pedalforge.Engine.Inputs;
using SDL;
using static SDL.SDL3;

namespace Pedalforge.Desktop.Windowing;

/// <summary>Turns the window's mouse, finger and keyboard events into the game's input.</summary>
internal sealed class InputReader(GameWindow window, Input input)
{
    // Under some X11 window managers a very short click arrives twice. No hand presses again this soon after letting go.
    private const ulong EchoNanoseconds = 10_000_000;

    private bool isMouseDown;
    private ulong releasedAt;

    public void Read(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                isMouseDown = true;
                if (e.button.timestamp > releasedAt + EchoNanoseconds)
                    input.PointerDown(Input.Mouse, MousePoint(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                (isMouseDown, releasedAt) = (false, e.button.timestamp);
                input.PointerUp(Input.Mouse, MousePoint(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(Input.Mouse, MousePoint(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !isMouseDown:
                // Off the canvas, so that no control stays lit.
                input.PointerMove(Input.Mouse, MousePoint(-1, -1));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(MousePoint(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y != 0 ? e.wheel.y : -e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.PointerDown((long)e.tfinger.fingerID, FingerPoint(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.PointerMove((long)e.tfinger.fingerID, FingerPoint(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                input.PointerUp((long)e.tfinger.fingerID, FingerPoint(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                // Ending off the canvas releases the control without tapping it.
                input.PointerUp((long)e.tfinger.fingerID, MousePoint(-1, -1));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(e.key):
                input.Type(SDL_GetClipboardText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(e.key.key) is { } key:
                // A held Enter that has just closed a field is no new press for the game behind it.
                if (!e.key.repeat || input.FocusedField is not null)
                    input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when ToKey(e.key.key) is { } key:
                input.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.ReleaseAll();
                break;
        }
    }

    // AltGr arrives as Ctrl and Alt together on Windows, and types a letter.
    private static bool IsPaste(SDL_KeyboardEvent press) =>
        press.key == SDL_Keycode.SDLK_V
        && (press.mod & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0
        && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;

    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_E => Key.E,
        SDL_Keycode.SDLK_R => Key.R,
        SDL_Keycode.SDLK_T => Key.T,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };

    private Vector2 MousePoint(float x, float y) => new Letterbox(window.PixelSize).ToCanvas(new Vector2(x, y) * window.PixelDensity);

    // A finger's position is a fraction of the window.
    private Vector2 FingerPoint(SDL_TouchFingerEvent finger) =>
        new Letterbox(window.PixelSize).ToCanvas(new Vector2(finger.x, finger.y) * window.PixelSize);
}
