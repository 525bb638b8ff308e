namespace Pedalforge.Game.Factory;

/// <summary>The factory's level, which decides how many staff slots are open.</summary>
public sealed class FactoriesData : DataStore<FactoriesData>
{
    public readonly Shared<int> factoryLevel = new(0);

    public override void UpdateProgress(GameProgress progress) => progress.Factory.factoryLevel = factoryLevel.value;

    public override void LoadProgress(GameProgress progress) => factoryLevel.value = progress.Factory.factoryLevel;
}
