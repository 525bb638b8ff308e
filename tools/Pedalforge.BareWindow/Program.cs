using Pedalforge.BareWindow;
using Pedalforge.Desktop;
using Pedalforge.Desktop.Windowing;

// The floor under the game's start: the game's window opened, one bare frame drawn in it and shown. It prints how long
// that took from the start of the process, in the words of the game's log.
using var window = new GameWindow();
using var frame = new BareFrame();
window.Show(frame.Draw);
Console.WriteLine($"the first frame took {DesktopGame.SinceProcessStart(TimeProvider.System).TotalMilliseconds:F0} ms");
