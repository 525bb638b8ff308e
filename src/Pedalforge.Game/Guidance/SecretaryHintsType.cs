namespace Pedalforge.Game.Guidance;

/// <summary>The secretary's advice. From <see cref="Battery"/> on it is given only after a race.</summary>
public enum SecretaryHintsType
{
    Shop,
    Manager,
    Mechanic,
    BackpackNotActive,
    BackpackReadyToCollect,
    UpgradeBike,
    Battery,
    Engine,
    Brakes,
    Fork,
    Power,
}
