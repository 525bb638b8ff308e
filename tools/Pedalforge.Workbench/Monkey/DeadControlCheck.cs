using Pedalforge.Engine.Time;
using Pedalforge.Game.Race.Scene;

namespace Pedalforge.Workbench.Monkey;

/// <summary>
/// A control that is shown, takes a tap and then changes nothing at all is dead to the player. What changes is read from the
/// screen: which parts show, what the labels say, the scene, the clock's pace and the save; what changes by itself in the
/// same span before the tap (a race's timer, a countdown, an effect) proves nothing either way and is left out.
/// </summary>
public static class DeadControlCheck
{
    private const float Look = 0.3f;

    /// <summary>
    /// Taps the control, alone, and says so if the tap went through and nothing came of it, and nothing came of a second tap a
    /// moment later either: a control caught between two states (a card still flying in, a hint on its way out) is not dead.
    /// </summary>
    public static string? Tap(Driver game, Button control, Action<Vector2> tapAt)
    {
        if (TapOnce(game, control, tapAt) is not { } dead)
            return null;

        game.Wait(1);
        return TapOnce(game, control, tapAt) is null ? null : dead;
    }

    private static string? TapOnce(Driver game, Button control, Action<Vector2> tapAt)
    {
        var before = Picture.Of(game);
        game.Wait(Look);
        var still = Picture.Of(game);
        if (!game.CanTap(control) || RightlyDoesNothing(control) || still.Scene != before.Scene)
        {
            tapAt(control.CanvasPosition);
            return null;
        }

        bool clicked = false;
        void Clicked() => clicked = true;
        control.Clicked += Clicked;
        try
        {
            tapAt(control.CanvasPosition);
        }
        finally
        {
            control.Clicked -= Clicked;
        }

        game.Wait(Look);
        var after = Picture.Of(game);
        if (!clicked || game.Runtime.Scenes.IsSwitching || after.Scene != still.Scene || after.Pace != still.Pace || after.Saved != still.Saved
            || after.Elsewhere > still.Elsewhere || Heard(game, still, after).Except(Heard(game, before, still)).Any())
            return null;

        var byItself = before.Differences(still);
        return still.Differences(after).Except(byItself).Any() ? null : "changed nothing at all";
    }

    // The wheels tick by themselves as a bike rolls; every other sound answers something.
    private static IEnumerable<string> Heard(Driver game, Picture from, Picture to) =>
        game.Sounds.Skip(from.Heard).Take(to.Heard - from.Heard).Where(sound => sound != Game.Audio.SoundBank.WheelTick.Name);

    // The pedals and the boost drive the bike, and a tap is too short for anything but the bike to show it; the pause is for
    // a race under way; a slider tapped at its own value stays there, and a name field only takes the keys; a panel's
    // background that does not close it is only the panel's edge.
    // While the tutorial leads, what it does not point at may wait for its turn; a reminder only tells. The review mini-game's
    // stage pushes the bike only while its ride runs, not under the lights or once the ride is won. A backpack's blocked
    // button only stands where its activate button would, while another backpack unlocks.
    private static bool RightlyDoesNothing(Button control) =>
        PopUpPanelsController.IsTutorialUnderway || control is Slider or TextField or Game.Guidance.ReminderLayout || control.Parent is Game.Look.Popup popup && popup.blackBg_btn == control
        || control.Parent is Game.Reviews.MiniGameLayout
        || Runtime.Current.Scenes.Active is MainScene main && control == main.BackpackSlots.activationAndSpeedUpPanel.panelBlockedBtn
        || Runtime.Current.Scenes.Active is RaceScene race && (control == race.Hud.Gas || control == race.Hud.Brake || control == race.Hud.Boost
            || control == race.Hud.PauseButton && GameManager.instance is not { IsPlayerDriving: true });

    // Heard counts the sounds played; elsewhere, the videos asked for and the links opened.
    private sealed record Picture(Scene? Scene, float Pace, DateTime Saved, int Heard, int Elsewhere, HashSet<Node> Shown, Dictionary<Label, string> Texts)
    {
        public static Picture Of(Driver game)
        {
            var shown = game.Runtime.Scenes.Root.Tree().Where(node => node.IsActiveInTree).ToHashSet();
            var save = new FileInfo(Path.Combine(game.Folder, MonkeyStart.SaveName));
            var adverts = game.Platform.Adverts;
            return new(game.Runtime.Scenes.Active, Clock.TimeScale, save.Exists ? save.LastWriteTimeUtc : default, game.Sounds.Count,
                adverts.Loads.Count + adverts.Shows.Count + game.Platform.OpenedLinks.Count, shown, shown.OfType<Label>().ToDictionary(label => label, label => label.Text));
        }

        public IEnumerable<Node> Differences(Picture later) =>
            Shown.Except(later.Shown).Concat(later.Shown.Except(Shown))
                .Concat(later.Texts.Where(text => Texts.GetValueOrDefault(text.Key) != text.Value).Select(text => (Node)text.Key));
    }
}
