namespace Pedalforge.Game.Audio;

/// <summary>The sounds that buttons make when a tap does nothing else, or before it does.</summary>
public static class ButtonClick
{
    public static void Click() => SoundManager.PlaySound(Sound.ButtonClick);

    /// <summary>The tap met something locked or not yet allowed.</summary>
    public static void LockClick() => SoundManager.PlaySound(Sound.LockedBtn);

    /// <summary>Something slides away.</summary>
    public static void Slide() => SoundManager.PlaySound(Sound.MessageOff);

    public static void CircleEffectSound() => SoundManager.PlaySound(Sound.LenguageBtn);
}
