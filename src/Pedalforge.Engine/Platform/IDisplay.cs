namespace Pedalforge.Engine.Platform;

/// <summary>How the window paces its frames.</summary>
public interface IDisplay
{
    /// <summary>The most frames to draw in a second.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>Whether a finished frame waits for the screen's refresh.</summary>
    bool VSync { get; set; }
}
