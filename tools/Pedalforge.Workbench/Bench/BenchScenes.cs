using Pedalforge.Game.Bike;
using Pedalforge.Workbench.Screens;

namespace Pedalforge.Workbench.Bench;

/// <summary>The ways the benchmark gets around the game.</summary>
public static class BenchScenes
{
    /// <summary>
    /// A company with staff at work, stores trading and backpacks to activate and unlocking, so that every panel has something
    /// to show. No backpack is ready, since the secretary would keep saying so over whatever is open.
    /// </summary>
    public static SavedGame Save { get; } = new SavedGame(StaffShots.Staffed.Edit + StoresShots.Trading.Edit + RewardShots.Racing.Edit)
        .With(progress => (progress.Sponsors.isBackpackActivated[0], progress.Sponsors.isBackpackReadyToOpen[0]) = (false, false));

    /// <summary>
    /// Every panel and tab of the main scene, in an order that starts and ends on the race page. Each step opens something
    /// and may close it again; only the opening is timed. The builder comes last and is left open.
    /// </summary>
    public static IEnumerable<(string Name, Action Open, Action? Close)> Panels(Driver game)
    {
        var main = game.Main;
        var home = main.Home.Layout;

        yield return ("the race start panel", () => game.Tap(main.Trek.startRace_btn), () => game.Tap(main.Trek.StartPanel.exitStartRace_btn));
        yield return ("the trophy road", () => game.Tap(main.Workshop.trophiesBtn), () => game.Tap(main.Workshop.trophiesProgressPanel.Exit));
        yield return ("a backpack to activate", () => game.Tap(main.BackpackSlots.Layout.slots[2]), CloseBackpack);
        yield return ("a backpack that unlocks", () => game.Tap(main.BackpackSlots.Layout.slots[1]), CloseBackpack);
        yield return ("the company panel", () => game.Tap(main.Company.Header), () => game.Tap(main.CompanyPanel.Layout.ExitButton));
        yield return ("the settings", () => game.Tap(home.setting_btn), () => game.Tap(main.Settings.Layout.exit_btn));

        string[] shopTabs = ["hearts", "racers", "secretaries"];
        yield return ("the shop", () => game.Tap(home.shop_btn), null);
        foreach (int tab in Enumerable.Range(1, shopTabs.Length - 1).Append(0))
        {
            var button = main.Shop.Layout.Sets_btns[tab];
            yield return ($"the shop's {shopTabs[tab]} tab", () => game.Tap(button), tab == 0 ? () => game.Tap(main.Shop.Layout.ExitButton) : null);
        }

        yield return ("the parts shop", () => game.Tap(home.partsSet_btn), null);
        foreach (int tab in Enumerable.Range(1, ItemCategory.ShopTabOrder.Count - 1).Append(0))
        {
            var button = main.PartsShop.buttons[tab];
            yield return ($"the parts shop's {ItemCategory.ShopTabOrder[tab]} tab", () => game.Tap(button),
                tab == 0 ? () => game.Tap(main.PartsShop.partsSetBack_btn) : null);
        }

        yield return ("the business page", () => game.Tap(home.business_btn), null);
        var room = main.Employees.Room;
        var card = main.Employees.employeeInterface_Panel;
        yield return ("a staff card", () => game.Tap(room.mechanic_btns[0]), () => game.Tap(card.employeeIntarfaceExit_btn));
        yield return ("the task board", () => game.Tap(room.mechanic_btns[2]).Wait(0.6f).Tap(card.completeTaskNow_btn),
            () => game.Tap(main.Tasks.Layout.mechanicAndManagerExit_btn).Wait(0.6f).Do(() => CloseIfShown(card.employeeIntarfaceExit_btn)));
        yield return ("the factory upgrade", () => game.Tap(main.Factory.Layout.factory_btns.First(button => button.Active)),
            () => game.Tap(main.Factory.upgradeFactory_Panel.exit_btn));
        yield return ("a selling store", () => game.Tap(main.Stores.stores_btn[0]), () => game.Tap(main.Stores.storeStatusPanel.storeExit_btn));
        yield return ("a store to buy", () => game.Tap(main.Stores.stores_btn[2]), () => game.Tap(main.Stores.storeBuyPanel.storeBuyExit_btn));
        yield return ("the race page", () => game.Tap(home.race_btn), null);

        yield return ("the builder", () => game.Tap(main.Workshop.raceNewBikeBg_btn), null);
        foreach (int bar in Enumerable.Range(1, ItemCategory.BuilderBarOrder.Count - 1).Append(0))
        {
            var button = main.Builder.toggles[bar];
            yield return ($"the builder's {ItemCategory.BuilderBarOrder[bar]}", () => game.Tap(button), null);
        }

        void CloseBackpack() => game.Tap(main.BackpackSlots.activationAndSpeedUpPanel.ExitButton);

        // Closing the board may or may not leave the card that opened it behind.
        void CloseIfShown(Button exit)
        {
            if (game.CanTap(exit))
                game.Tap(exit);
        }
    }

    /// <summary>Answers the secretary, as a player would, where her message stands over what comes next.</summary>
    public static void DismissMessages(Driver game)
    {
        var ok = game.Main.PopUps.Secretary.OkButton;
        if (game.CanTap(ok))
            game.Tap(ok).Wait(0.6f);
    }

    /// <summary>Saves as the game saves when a coin is earned: the coin is booked, and the file written as the frame ends.</summary>
    public static void SaveOnce(Driver game)
    {
        // A save of nothing new writes nothing, so each one carries a change.
        Wallet.Instance.Grant(CurrencyType.Coins, 1);
        game.Runtime.SaveFile.Flush();
    }

    /// <summary>Goes into a race and waits for the lights; false where there is no race to go into.</summary>
    public static bool StartRace(Driver game)
    {
        try
        {
            game.Do(game.Main.SceneSwitcher.StartNpcRaceSceneLoading).WaitUntil(() => SceneNames.Active == SceneNames.NpcRace, timeout: 15).WaitForGreen();
            return true;
        }
        catch (Exception problem) when (problem is DriverException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Goes from the race to the main scene, or back, straight and without the loading screen, and lets the new scene settle.</summary>
    public static void SwitchScene(Driver game)
    {
        string next = SceneNames.Active == SceneNames.Main ? SceneNames.NpcRace : SceneNames.Main;
        game.Do(() => game.Runtime.Scenes.Load(next)).WaitUntil(() => SceneNames.Active == next && game.Runtime.Scenes.Active is not null).Wait(1);
    }
}
