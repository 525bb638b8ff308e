/*
 * Lists the one-shot effects of the interface for SoundBank, which turns each entry into a clip
 * stored under its Sound. An entry gives the clip's length in seconds, a recipe and a loudness,
 * and the recipe runs only when the clip is synthesised. Recipes add up grains from Foley, bells
 * and phrases; At delays a layer, and a factor after it scales that layer alone.
 */
using Pedalforge.Engine.Audio.Synthesis;
using static Pedalforge.Engine.Audio.Synthesis.Oscillators;
using static Pedalforge.Game.Audio.Recipes.Effect;
using static Pedalforge.Game.Audio.Recipes.Foley;
using static Pedalforge.Game.Audio.Recipes.Instruments;

namespace Pedalforge.Game.Audio.Recipes;

/// <summary>Buttons, panels and messages. What opens rises in pitch and what closes falls.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Lengths are set by hand, so moving or stretching a layer means checking them: the second pop
    /// of ButtonClick2 starts at 0.04 s and lasts 0.08 s, which fills the 0.12 s exactly. A dot in
    /// a phrase is a silent step; in MessageOn it holds the marimba back for 0.06 s, until the
    /// opening pop is over.
    /// </summary>
    public static Effect[] All =>
    [
        new(Sound.ButtonClick, 0.08, () => Pop((620, 900), 0.07) + Tick(2400) * 0.4, Gentle),
        new(Sound.ButtonClick2, 0.12, () => Pop((520, 440), 0.05) + Pop((700, 880), 0.08).At(0.04) + Tick(1800) * 0.4, Gentle),
        new(Sound.ButtonClick3, 0.07, () => Bell(784, 0.07, ratio: 2.3) + Tick(1500) * 0.5, Gentle),
        new(Sound.OkButton, 0.28, () => Phrase(Marimba, 0.06, "G5 C6"), Gentle),
        new(Sound.LenguageBtn, 0.11, () => Pop((420, 950, 1300), 0.11), Gentle),
        new(Sound.LockedBtn, 0.22, () => (Bell(230, 0.1, ratio: 1.41, brightness: 2) + Tick(1300)).Repeat(2, 0.1, 0.8), Soft),
        new(Sound.Slider, 0.04, () => Pop(1050, 0.035) + Tick(2200) * 0.3, Gentle * 0.6),
        new(Sound.BikePartSelect, 0.13, () => Ratchet(2, 0.03) + Bell(1047, 0.08, ratio: 1.41).At(0.05) * 0.5, Gentle),
        new(Sound.PinOn, 0.2, () => Pop((260, 800, 620), 0.13) + Whoosh((1800, 900), 0.18) * 0.3, Gentle),
        new(Sound.PanelOn, 0.22, () => Whoosh((450, 2200), 0.2) + Pop((330, 660), 0.12).At(0.09) * 0.2, Gentle),
        new(Sound.PanelOff, 0.22, () => Whoosh((2000, 400), 0.2) + Pop((520, 260), 0.12).At(0.08) * 0.2, Gentle),
        new(Sound.MenuOut, 0.4, () => Whoosh((400, 2400, 600), 0.4) + Sine((260, 520, 330), 0.36).Hold(0.12, 0.2) * 0.05, Gentle),
        new(Sound.MessageOn, 0.34, () => Pop((400, 800), 0.06) * 0.6 + Phrase(Marimba, 0.06, ". E5 A5"), Gentle),
        new(Sound.MessageOff, 0.26, () => Phrase(Marimba, 0.055, "G5 D5") + Whoosh((1400, 500), 0.16) * 0.7, Gentle),
        new(Sound.MessageTextChange, 0.18, () => Triangle((740, 830), 0.07).Decay().Repeat(3, 0.05, 0.75), Gentle),
        new(Sound.MessageSciFiOn, 0.55, () => Triangle((500, 1900, 1400), 0.28).Tremolo(38, 0.8).Hold(0.02, 0.15).Echo(0.12), Gentle),
        new(Sound.NewsNotification, 0.85, () => Phrase(Chime, 0.11, "G5 E6 C6 -"), Soft),
        new(Sound.NoFunds, 0.45, () => Phrase(Lead, 0.13, "Eb3 Bb2 -").LowPass(1100), Soft),
        new(Sound.TakePicture, 0.22, Shutter, Soft),
    ];

    /// <summary>
    /// Two clicks, at 0 and 0.11 s. The last At delays its whole bracket, whose 0.06 s pop ends at
    /// 0.17 s of the clip's 0.22.
    /// </summary>
    private static Signal Shutter() =>
        Tick(3400) + Pop(700, 0.03) * 0.2 + Whoosh(3000, 0.09) * 0.25 + (Tick(2000).Repeat(2, 0.018) + Pop(380, 0.06) * 0.3).At(0.11);
}
