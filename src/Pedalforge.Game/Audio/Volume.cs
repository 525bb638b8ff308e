namespace Pedalforge.Game.Audio;

/// <summary>One of the player's two volumes, from 0 to 1: where it is kept, and the mixer parameter it sets.</summary>
public sealed record Volume(string PreferenceKey, string Parameter, float Default)
{
    public static Volume Sound { get; } = new("soundVolume", "SoundVolume", 0.5f);

    public static Volume Music { get; } = new("musicVolume", "MusicVolume", 0);

    public float Level
    {
        get => SavedRanges.Fraction.Read(PreferenceKey, Default);
        set
        {
            Saved.Preferences.SetFloat(PreferenceKey, value);
            Apply();
        }
    }

    public void Apply() => Runtime.Current.Audio.SetFloat(Parameter, 30 * MathF.Log10(Level));
}
