/*
 * Lists screenshots of short-lived effects, each as a name, a save to start from and the steps
 * that set the effect off. The steps tap real controls where they can, and the last Wait decides
 * which moment of the effect is caught. The helpers at the end share the way to the intro's name
 * entry, the trophy road and an opened backpack, and hand the same driver back so that the steps
 * can be chained.
 */
using Pedalforge.Engine.Drawing;
using Pedalforge.Engine.Localisation;
using Pedalforge.Game.Race.Scene;

namespace Pedalforge.Workbench.Screens;

/// <summary>The celebrations, card effects and pins, each caught at its fullest in the place where play starts it.</summary>
public static class EffectShots
{
    /// <summary>
    /// Puts 19 in the first backpack slot, the one that the shots using this save then tap.
    /// </summary>
    private static SavedGame Tier19 => RewardShots.Racing.With(progress => progress.Sponsors.occupiedSlotBackpackIndex[0] = 19);

    /// <summary>
    /// Waits before a tap let the scene settle, while the last one is tuned to the effect: a change
    /// to an animation's length calls for a new value here. Arguments are evaluated after the
    /// earlier calls of a chain, so a panel's button is looked up once the panel has been opened.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("effects-founding", null, game => Found(game).Type("Volt").Press(Key.Enter).Wait(1.2f)),
        new("effects-rank-up", Saves.MidGame.With(progress => progress.Company.companyXp = 830), game => game.Wait(3.5f)
            .Tap(game.Main.Company.companyRankPanel.companyRankUpBtn).Wait(3.2f)),
        new("effects-coins", StoresShots.Trading, game => game.OpenBusinessPage().Wait(1.2f).Tap(game.Main.Stores.stores_btn[1])
            .Tap(game.Main.Stores.storeStatusPanel.sell_btn).Wait(0.9f)),
        new("effects-store-bought", Saves.MidGame, game => game.OpenBusinessPage().Wait(1.2f).Tap(game.Main.Stores.stores_btn[2])
            .Tap(game.Main.Stores.storeBuyPanel.storeBuy_btn).Wait(2)),
        new("effects-factory-grows", Saves.MidGame, game => game.OpenBusinessPage().Wait(1.2f).Tap(game.Main.Factory.Layout.factory_btns[0])
            .Tap(game.Main.Factory.upgradeFactory_Panel.upgrade_btn).Wait(2)),
        new("effects-road-stars", Saves.Late, game => OpenRoad(game).Tap(game.Main.Workshop.trophiesProgressPanel.Rows[0].Buttons[16]).Wait(1.5f)),
        new("effects-road-hearts", RewardShots.Racing, game => OpenRoad(game).Tap(game.Main.Workshop.trophiesProgressPanel.Rows[1].Buttons[0]).Wait(1.2f)),
        new("effects-race-win", RewardShots.Racing, game => game.Wait(1).EnterRace(3).WaitForGreen().Wait(2)
            .Do(() => game.Race.TryPlacePlayer(1)).Do(() => UIController.Instance.PlayerTotalScore()).Wait(1.4f)),
        new("effects-backpack-smoke", RewardShots.Racing, game => game.Wait(2).Tap(game.Main.BackpackSlots.Layout.slots[0]).Wait(0.3f)),
        new("effects-craft-card", Tier19, game => game.Wait(2).Tap(game.Main.BackpackSlots.Layout.slots[0]).Wait(1.2f)),
        new("effects-card-sweep", RewardShots.Racing, game => OpenBackpack(game).Tap(game.Main.LootBox.rewardPanel).Wait(0.75f)),
        new("effects-card-legend", Tier19, game => DrawCards(OpenBackpack(game), 6, pace: 2.5f).Tap(game.Main.LootBox.rewardPanel).Wait(2.2f)),
        new("effects-card-hearts", Tier19, game => DrawCards(OpenBackpack(game), 5, pace: 2.5f).Tap(game.Main.LootBox.rewardPanel).Wait(2.2f)),
        new("effects-pin-backpack", RewardShots.Racing, game => game.Wait(3)),
        new("effects-pin-tracks", Saves.MidGame, game => game.Wait(1).Tap(game.Main.Trek.startRace_btn).Wait(1.2f)),
        new("effects-pin-message", Saves.MidGame, game => game.Wait(1)
            .Do(() => game.Main.PopUps.LeftSideNotificationBlockOn(Sprite.Load("icons/info"), Localiser.Translate("Localization_SecretaryHintMechanic")))
            .Wait(2.2f)),
    ];

    /// <summary>
    /// Leads through the intro by two taps on the same button, after which the caller can type the
    /// company's name.
    /// </summary>
    private static Driver Found(Driver game)
    {
        // Needs the intro to exist as soon as the steps begin, before the first wait.
        var next = game.Main.PopUps.Intro!.Layout.NextButton;
        return game.Wait(2).Tap(next).Tap(next).Wait(0.5f);
    }

    /// <summary>
    /// The final wait gives the road time to come up before a caller taps one of its rewards.
    /// </summary>
    private static Driver OpenRoad(Driver game) => game.Wait(1).Tap(game.Main.Workshop.trophiesBtn).Wait(2);

    /// <summary>
    /// Taps the same slot that the saves for these shots fill, then waits only briefly, so the
    /// caller's next tap is the first on the reward panel.
    /// </summary>
    private static Driver OpenBackpack(Driver game) => game.Wait(2).Tap(game.Main.BackpackSlots.Layout.slots[0]).Wait(0.6f);

    // A player who looks at each card a moment sees its flash to the end.
    private static Driver DrawCards(Driver game, int taps, float pace = 0.6f)
    {
        // Each tap is followed by its own wait, so 6 taps at a pace of 2.5 take 15 s. The caller's
        // tap comes on top: the legend is caught on the seventh, the hearts on the sixth.
        for (int tap = 0; tap < taps; tap++)
            game.Tap(game.Main.LootBox.rewardPanel).Wait(pace);

        return game;
    }
}
