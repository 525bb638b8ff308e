using Pedalforge.Engine.Time;
using Pedalforge.Game.Race.Scene;

namespace Pedalforge.Workbench.Monkey;

/// <summary>
/// A race is never left with no way on. Time stands still only while the pause panel or a card is up; once nothing holds
/// the race, its green light comes within 10 s; and once the player is out (finished, crashed or out of battery) something
/// beside the race's own controls can be tapped within 15 s: an end panel's way on, or the pause panel's. The pause panel and
/// the bike's card are never up together: each covers the button of the other, and the first race's card waits for a pause.
/// </summary>
public sealed class RaceHoldRule : WatchedRule
{
    private const float SecondsStill = 1;
    private const float SecondsToGreen = 10;
    private const float SecondsToWayOn = 15;

    private float still;
    private float unheld;
    private float out_;
    private RaceScene? race;

    public override void Launched(Driver game) => (race, still, unheld, out_) = (null, 0, 0, 0);

    public override void Framed(Driver game)
    {
        if (game.Runtime.Scenes.Active is not RaceScene { Player: not null } scene || game.Runtime.Scenes.IsSwitching || UIController.InstanceOrNull is not { } ui)
        {
            (race, still, unheld, out_) = (null, 0, 0, 0);
            return;
        }

        if (scene != race)
            (race, still, unheld, out_) = (scene, 0, 0, 0);

        var panels = ui.Panels;
        if (panels.Pause.IsOpen && panels.Info.IsOpen)
            Break($"The bike's card and the pause panel were up together on {scene.Name} ({What(scene)}).");

        bool isCardUp = panels.Pause.IsOpen || panels.Info.IsOpen || UITrainingController.InstanceOrNull is { IsHintShown: true };
        still = Clock.TimeScale == 0 && !isCardUp ? still + Driver.FrameSeconds : 0;
        if (still > SecondsStill)
            Break($"Time has stood still for {SecondsStill} s on {scene.Name} with neither the pause panel nor a card up ({What(scene)}).");

        var manager = scene.Race;
        unheld = !manager._isGameStart && !isCardUp && !PauseMenu.IsPaused && !manager.IsPlayerOut ? unheld + Driver.FrameSeconds : 0;
        if (unheld > SecondsToGreen)
            Break($"Nothing held the race on {scene.Name} for {SecondsToGreen} s, and its green light never came ({What(scene)}).");

        bool isOut = manager.IsPlayerOut || manager._isPlayerBatteryLow;
        out_ = isOut && !HasWayOn(game, scene) ? out_ + Driver.FrameSeconds : 0;
        if (out_ > SecondsToWayOn)
            Break($"The player was out of the race on {scene.Name} for {SecondsToWayOn} s, and nothing but the race's own controls could be tapped ({What(scene)}).");
    }

    private static bool HasWayOn(Driver game, RaceScene scene) =>
        scene.Tree().OfType<Button>().Any(button => !button.IsWithin(scene.Hud) && button.IsActiveInTree && Engine.Drawing.Canvas.Bounds.Contains(button.CanvasPosition) && game.CanTap(button));

    private static string What(RaceScene scene)
    {
        var manager = scene.Race;
        string state = manager switch
        {
            { _isPlayerFinished: true } => "finished",
            { _isPlayerCrashed: true } => "crashed",
            { _isPlayerBatteryLow: true } => "out of battery",
            { _isGameStart: true } => "racing",
            _ => "before the lights",
        };
        return $"{state}, time scale {Clock.TimeScale}, paused {PauseMenu.IsPaused}";
    }
}
