using Pedalforge.Engine.Platform;

namespace Pedalforge.Workbench.Driving;

/// <summary>Remembers the pacing that the game asked for.</summary>
public sealed class FakeDisplay : IDisplay
{
    public int TargetFrameRate { get; set; }

    public bool VSync { get; set; } = true;
}
