/*
 * Builds shots of effects that are only visible while they move, so the steps stop partway through
 * an effect instead of waiting for it to settle. Typing, the fade and the loader are caught by
 * fixed waits, while the shines are caught by polling the position of the moving band. Each
 * delegate runs on a game that has been launched and whose curtain has been waited for.
 */
using Pedalforge.Engine.Drawing;
using Pedalforge.Game.Effects;
using Pedalforge.Game.Infrastructure;

namespace Pedalforge.Workbench.Screens;

/// <summary>The small helpers caught in the act: text being written, a shine, a fade and the splash loader.</summary>
public static class InterfaceShots
{
    public static IEnumerable<Shot> All =>
    [
        new("ui-secretary-typing", Saves.MidGame, game =>
            game.Do(() => game.Main.PopUps.SecretaryOn(SecretaryState.TutRaceMechanic)).Wait(1.4f)),
        new("ui-company-signing", Saves.MidGame, game => game.Tap(game.Main.Company.Header).Wait(1.2f)),
        new("ui-intro-typing", null, game => game.Tap(game.Main.PopUps.Intro!.Layout.NextButton).Wait(1.5f)),
        new("ui-race-shine", Saves.MidGame, game =>
        {
            var band = Band(game.Main.Trek.startRace_btn);
            // Passes while X lies strictly between -72 and -48: -55 gives 5 and passes, -45 gives
            // 15 and does not.
            game.WaitUntil(() => MathF.Abs(band.X + 60) < 12, timeout: 10);
        }),
        new("ui-start-panel-shine", Saves.MidGame, game =>
        {
            game.Tap(game.Main.Trek.startRace_btn).Wait(0.5f);
            // The panel is opened first, and its button's band is looked up only after that.
            var band = Band(game.Main.Trek.StartPanel.startNpcRace_btn);
            game.WaitUntil(() => MathF.Abs(band.X) < 12, timeout: 10);
        }),
        new("ui-fade", Saves.MidGame, game => game.Do(() => FadeManager.Instance.FadeOut(1, Colour.Black)).Wait(0.6f)),
        new("ui-splash-loader", Saves.MidGame, game =>
        {
            // The splash has no hints of its own.
            var layout = game.Main.Layers.Loading.Add(new LoadingLayout());
            // Switching off the parent rather than the label takes along whatever else sits under
            // that parent.
            layout.HintText.Parent!.Active = false;
            // The loader is built around the layout and then attached to it, so the layout must
            // exist first.
            game.Do(() => layout.Attach(new ProgressSceneLoader(layout))).Wait(2.5f);
        }),
    ];

    /// <summary>
    /// Index 0 is read unchecked, so the button must have a LightEffectForButton somewhere in its
    /// tree.
    /// </summary>
    private static Engine.Scenes.Node Band(Engine.Scenes.Node button) => button.ComponentsInTree<LightEffectForButton>()[0].Node;
}
