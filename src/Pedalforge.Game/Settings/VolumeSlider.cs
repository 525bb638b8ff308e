namespace Pedalforge.Game.Settings;

/// <summary>A volume, from silence on the left to full on the right.</summary>
public sealed class VolumeSlider : Slider
{
    public VolumeSlider()
    {
        Size = new(500, 64);
        var bar = Theme.Bar(440, 22);
        Handle.Add(Theme.Disc(Colour.White, 56));
        AddRange(bar, Handle);
        EachFrame(() => bar.Fill = Value);
    }
}
