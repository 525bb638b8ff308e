/*
 * Lists the shots of the start-up flow and of the pop-ups that belong to the main screen. A null
 * save means a new game, which is how the intro is reached, and the other saves start further on.
 * Some shots tap as a player would, while others call the game's own methods through Do to raise a
 * message directly. The closing wait sets how far each animation has got in the picture.
 */
using Pedalforge.Engine.Drawing;
using Pedalforge.Engine.Localisation;
using Pedalforge.Game.Infrastructure;
using Pedalforge.Game.Shop;

namespace Pedalforge.Workbench.Screens;

/// <summary>Start-up, the main screen's shell, the company and the messages.</summary>
public static class MainShots
{
    /// <summary>
    /// Shots with an empty delegate show what the game itself opens after launch. For
    /// main-business-locked the tutorial hand is destroyed before the tap, and main-business-offer
    /// clears the purchase flag before the page opens, so both orders matter. The shot main-rank-up
    /// sends no input: the save's companyXp of 830 and a one-second wait do the work.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("main-title", Saves.MidGame, game => InitialCurtain.Instance.Show()),
        new("main-intro", null, game => { }),
        new("main-intro-steps", null, game => game.Tap(game.Main.PopUps.Intro!.Layout.NextButton)),
        new("main-naming", null, game => game.DoubleTap(game.Main.PopUps.Intro!.Layout.NextButton).Wait(0.5f)),
        new("main-hand", Saves.Named, game => { }),
        new("main-business-locked", Saves.Named, game =>
            game.Do(TutorialHand.Instance.DestroyTutHand).Tap(game.Main.Home.Layout.businessBlankBtn).Wait(0.5f)),
        new("main-business-offer", Saves.MidGame, game => game.Do(() => TutorialsData.Instance.isBusinessPurchased = false).OpenBusinessPage()),
        new("main-company", Saves.MidGame, game => game.Tap(game.Main.Company.Header).Wait(0.5f)),
        new("main-rank-up", Saves.MidGame.With(progress => progress.Company.companyXp = 830), game => game.Wait(1)),
        new("main-rank-hint", Saves.MidGame, game => game.Do(game.Main.Company.CompanyRankHintOnOff).Wait(0.5f)),
        new("main-secretary", Saves.MidGame, game => game.Do(() => game.Main.PopUps.SecretaryOn(SecretaryState.TutRaceMechanic)).Wait(1)),
        new("main-secretary-hint", Saves.MidGame, game =>
            game.Do(() => game.Main.PopUps.SecretaryHintsOn(Sprite.Load("backpacks/backpack-4"), SecretaryHintsType.BackpackNotActive)).Wait(1)),
        new("main-warning", Saves.MidGame, game => game.Do(() => game.Main.PopUps.WarnOfShortage(CurrencyType.Dp)).Wait(0.5f)),
        new("main-toast", Saves.MidGame, game => game.Do(game.Main.Home.ResetRaceScore).Wait(2.6f)),
        new("main-reminder", Saves.MidGame, game => game.Do(() =>
            game.Main.PopUps.LeftSideNotificationBlockOn(RacerSkins.secretarySprites[0], Localiser.Translate("Secretary_Info_CollectStoreMoney"))).Wait(2)),
        new("main-well-done", Saves.MidGame, game => game.Do(game.Main.PopUps.WellDoneOnOff).Wait(1.2f)),
        new("main-loading", Saves.MidGame, game => game.Do(game.Main.SceneSwitcher.StartMainSceneLoading).Wait(0.9f)),
    ];
}
