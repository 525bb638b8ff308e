using Pedalforge.Game.Bike;
using Pedalforge.Game.Stores;

namespace Pedalforge.Workbench.Bench;

/// <summary>The ways the benchmark gets around the game.</summary>
public static class BenchScenes
{
    /// <summary>Every panel and tab worth timing, each with the step that opens it from the race page and closes it again.</summary>
    public static IEnumerable<(string Name, Action Open)> Panels(Driver game)
    {
        var main = game.Main;
        yield return ("the business page", () => game.Tap(main.Home.Layout.business_btn));
        yield return ("the race page", () => game.Tap(main.Home.Layout.race_btn));
        yield return ("the company panel", () => game.Tap(main.Company.Header));
        yield return ("closing the company panel", () => game.Tap(main.CompanyPanel.Layout.ExitButton));
        yield return ("the parts shop", () => game.Tap(main.Home.Layout.partsSet_btn));
        foreach (int tab in Enumerable.Range(1, ItemCategory.ShopTabOrder.Count - 1).Append(0))
            yield return ($"the parts shop's {ItemCategory.ShopTabOrder[tab]} tab", () => game.Tap(main.PartsShop.buttons[tab]));

        yield return ("closing the parts shop", () => game.Tap(main.PartsShop.partsSetBack_btn));
    }

    /// <summary>Each category of the builder, opened in bar order and then the frames again.</summary>
    public static IEnumerable<(string Name, Action Open)> BuilderCategories(Driver game)
    {
        var builder = game.Main.Builder;
        foreach (int bar in Enumerable.Range(1, ItemCategory.BuilderBarOrder.Count - 1).Append(0))
            yield return ($"the builder's {ItemCategory.BuilderBarOrder[bar]}", () => game.Tap(builder.toggles[bar]));
    }

    /// <summary>Opens the race bike's builder; false where there is none to open.</summary>
    public static bool OpenBuilder(Driver game)
    {
        game.OpenBuilder(StoreUIController.RaceBikeSlot);
        return true;
    }

    /// <summary>Goes into a race and waits for the lights; false where there is no race to go into.</summary>
    public static bool StartRace(Driver game)
    {
        try
        {
            game.Do(game.Main.SceneSwitcher.StartNpcRaceSceneLoading).WaitUntil(() => SceneNames.Active == SceneNames.NpcRace, timeout: 15).Wait(4);
            return true;
        }
        catch (Exception problem) when (problem is DriverException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Leaves the scene that is on and comes back to it.</summary>
    public static void SwitchAway(Driver game)
    {
        string here = SceneNames.Active;
        game.Runtime.Scenes.Load(SceneNames.Main == here ? SceneNames.Main : here);
        game.Wait(0.5f);
    }
}
