namespace Pedalforge.Engine.Scenes;

/// <summary>What becomes of a singleton that wakes while another of its kind lives.</summary>
public enum SecondCopy
{
    IsIgnored,
    TakesOver,
    DestroysItself,
}
