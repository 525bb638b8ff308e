namespace Pedalforge.Workbench.Screens;

/// <summary>Every screen and panel of the game, area by area.</summary>
public static class Gallery
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. MainShots.All,
        .. EffectShots.All,
        .. BikeShots.All,
        .. ServicesShots.All,
        .. RewardShots.All,
        .. StoresShots.All,
        .. StaffShots.All,
        .. ShopShots.All,
        .. RaceShots.All,
        .. InterfaceShots.All,
    ];
}
