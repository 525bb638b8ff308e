using Pedalforge.Engine.Audio;

namespace Pedalforge.Game.Audio;

/// <summary>Sliders' handlers for the three layer volumes of a mixer, in decibels as the slider gives them.</summary>
public sealed class LayerLevels(AudioMixer layersMixer) : Component
{
    public AudioMixer layersMixer { get; } = layersMixer;

    public void Setl1Lvl(float value) => layersMixer.SetFloat("l1Vol", value);

    public void Setl2Lvl(float value) => layersMixer.SetFloat("l2Vol", value);

    public void Setl3Lvl(float value) => layersMixer.SetFloat("l3Vol", value);
}
