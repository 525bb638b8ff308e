using Pedalforge.Engine.Particles;

namespace Pedalforge.Game.Effects;

/// <summary>Sparks where a hammer lands; its animation calls <see cref="HummerHit"/> at the moment of the blow.</summary>
public sealed class HummerHitSparks : Component
{
    public ParticleSystem vfxHummer { get; } = new(EffectRecipes.HammerSparks);

    protected override void Awake() => Node.Add(vfxHummer);

    public void HummerHit() => vfxHummer.Play();
}
