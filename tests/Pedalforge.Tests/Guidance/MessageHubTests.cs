/*
 * Drives a started game through the message hub's secretary dialog and toasts, and checks what is
 * up after a given wait. Each test starts from its own saved state, lets the opening run or calls
 * the hub directly, then reads the dialog or searches the scene tree.
 */
using Pedalforge.Engine.Drawing;
using Pedalforge.Engine.Localisation;

namespace Pedalforge.Tests.Guidance;

public sealed class MessageHubTests
{
    [Theory]
    [InlineData(56, false)]
    [InlineData(57, true)]
    public void The_secretary_sends_the_player_to_the_business_from_57_trophies(int trophies, bool offered)
    {
        // The two rows lie on either side of the threshold, so a shift of one trophy fails one of
        // them.
        using var game = Driver.Start(Saves.Named.With(progress => progress.RaceBike.trophiesCurrent = trophies));

        game.Wait(2.5f);

        var dialog = game.Main.PopUps.Secretary;
        Assert.Equal(offered, dialog.IsOpen);
        if (offered)
            Assert.Equal(Localiser.Translate("Secretary_Tut_Header_MoveToBusiness"), dialog.Title.Text);
    }

    [Fact]
    public void A_dialog_opened_while_the_last_one_closes_stays_open_and_can_be_closed()
    {
        using var game = Driver.Start(Saves.MidGame);
        var (hub, dialog) = (game.Main.PopUps, game.Main.PopUps.Secretary);

        // The next request comes 0.1 s after the Ok, while the dialog is still closing; a longer
        // wait would only test a plain reopening.
        game.Do(() => hub.SecretaryOn(SecretaryState.TutUnlockItem)).Wait(1).Tap(dialog.OkButton).Wait(0.1f);
        game.Do(() => hub.SecretaryOn(SecretaryState.TutCompleted)).Wait(2);
        Assert.True(dialog.IsOpen && dialog.blackBg_btn.IsActiveInTree);

        game.Tap(dialog.OkButton).Wait(1);
        Assert.False(dialog.Active);
    }

    [Fact]
    public void A_toast_asked_for_before_the_tutorial_ends_never_shows()
    {
        using var game = Driver.Start(Saves.Named);
        var hub = game.Main.PopUps;

        game.Do(() => hub.NotificationOnOff("RACE SCORE RESET!", Colour.White)).Wait(0.5f);
        Assert.Empty(game.Runtime.Scenes.Root.Tree().OfType<NotificationUI>());

        // The restart builds a new main scene, so the hub is fetched again through game.Main.
        game.Do(() => hub.SecretaryOn(SecretaryState.TutCompleted)).KillAndRestart()
            .Do(() => game.Main.PopUps.NotificationOnOff("RACE SCORE RESET!", Colour.White));
        Assert.Single(game.Runtime.Scenes.Root.Tree().OfType<NotificationUI>());
    }
}
