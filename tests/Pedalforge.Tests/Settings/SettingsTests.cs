/*
 * Checks the settings panel from the outside: each test starts a game from a prepared save, opens
 * the panel from the home screen, and reads the result in the audio mixer, the labels, the
 * tutorial flags or the save file. Several tests then kill and restart the game, which shows that
 * a choice was stored and not only held in memory. Objects taken from the game before a restart
 * belong to the old run, so they are fetched again afterwards.
 */
using Pedalforge.Engine.Localisation;
using Pedalforge.Game.Home;
using Pedalforge.Game.Profile;
using Pedalforge.Game.Shop;

namespace Pedalforge.Tests.Settings;

public sealed class SettingsTests
{
    [Fact]
    public void The_volumes_start_at_half_and_silence_and_a_slide_is_kept_and_heard_at_once()
    {
        using var game = Driver.Start(Saves.AfterTutorial).Wait(1);
        var (settings, audio) = (game.Main.Settings, game.Runtime.Audio);
        Assert.Equal((0.5f, 0f), (settings.soundSlider.Value, settings.musicSlider.Value));
        // Both readings fit 30 × log10 of the slider: 0.5 gives -9.03, and 0 gives negative
        // infinity.
        Assert.Equal(-9.03f, audio.GetFloat("SoundVolume"), 0.01f);
        Assert.Equal(float.NegativeInfinity, audio.GetFloat("MusicVolume"));

        game.Tap(game.Main.Home.Layout.setting_btn).Wait(0.3f).Slide(settings.soundSlider, 1).Slide(settings.musicSlider, 0.1f);
        Assert.Equal(0, audio.GetFloat("SoundVolume"), 0.01f);
        // A slider at 0.1 gives 30 × -1 = -30. The tolerance of 0.5 accepts slider values from
        // about 0.096 to 0.104.
        Assert.Equal(-30, audio.GetFloat("MusicVolume"), 0.5f);

        game.KillAndRestart();
        Assert.Equal(1, game.Runtime.SaveFile.Preferences.GetFloat("soundVolume"));
        Assert.Equal(0, game.Runtime.Audio.GetFloat("SoundVolume"), 0.01f);
        Assert.Equal(0.1f, game.Main.Settings.musicSlider.Value, 0.02f);
    }

    [Fact]
    public void The_privacy_button_opens_the_page_that_comes_with_the_game()
    {
        using var game = Driver.Start(Saves.AfterTutorial).Wait(1);

        game.Tap(game.Main.Home.Layout.setting_btn).Wait(0.3f).Tap(game.Main.Settings.Layout.pravicyPolicy_btn);

        string page = Assert.Single(game.Platform.OpenedLinks);
        // The link must parse as a URI whose local path names a file on disk. The link itself is
        // passed as the failure message.
        Assert.True(File.Exists(new Uri(page).LocalPath), page);
        Assert.EndsWith("privacy.html", page);
    }

    [Fact]
    public void A_language_changes_the_labels_at_once_and_is_kept_for_the_next_start()
    {
        using var game = Driver.Start(Saves.AfterTutorial).Wait(1);
        var layout = game.Main.Settings.Layout;
        game.Tap(game.Main.Home.Layout.setting_btn).Wait(0.3f).Tap(layout.Language.Button).Tap(layout.Language.Options[1]);

        Assert.Equal("Ukrainian", Localiser.CurrentLanguage);
        Assert.Equal("Налаштування", layout.Title.Text);
        Assert.Equal("Українська", layout.Language.Button.Caption.Text);

        game.KillAndRestart();
        Assert.Equal("Ukrainian", Localiser.CurrentLanguage);
        // This label lies outside the settings panel, so it shows that the stored language reaches
        // the home screen after a restart. The cast is needed to get at the caption.
        Assert.Equal("Крамниця", ((Pedalforge.Game.Look.ThickButton)game.Main.Home.Layout.shop_btn).Caption.Text);
    }

    [Fact]
    public void The_tutorial_switch_counts_the_eleven_steps_as_done_or_lets_them_run_again_and_leaves_the_rest()
    {
        using var game = Driver.Start(Saves.AfterTutorial).Wait(1);
        var tutorials = TutorialsData.Instance;
        game.Tap(game.Main.Home.Layout.setting_btn).Wait(0.3f);
        var toggle = game.Main.Settings.Layout.Switch;
        Assert.True(toggle.IsOn);

        game.Tap(toggle).KillAndRestart();
        // The instance taken before the restart is replaced, so the flags below are the ones
        // loaded from the save.
        tutorials = TutorialsData.Instance;
        Assert.False(tutorials.isTutOn);
        // The four flags here must run again, while the seven below stay done: together they are
        // the eleven steps.
        Assert.False(tutorials.isTutRace || tutorials.isTutStoreOn || tutorials.isTutManTask || tutorials.isTutRaceStarted);
        Assert.True(tutorials.isTutIntro && tutorials.isTutFinished && tutorials.isTutMoveToBusiness && tutorials.isBusinessPurchased);
        Assert.True(tutorials.isTutBackpackActivated && tutorials.isTutBackpackCollected && tutorials.isTutMiniGame);
    }

    // The business page holds the bottom bar until the first store is opened; the switch may count that step done meanwhile.
    [Fact]
    public void The_switch_flipped_on_the_business_page_gives_back_the_bottom_bar_that_its_step_held()
    {
        var upToTheStores = Saves.Named.With(progress =>
        {
            // Marks the steps that come before isTutStoreOn as done and leaves that one and those
            // after it as the save has them. The cut depends on the order in which GetFields
            // returns the fields, so moving a field in TutorialsRecord can change this starting
            // point. A bool is written to each field reached, so a field of another type there
            // would throw.
            foreach (var flag in typeof(TutorialsRecord).GetFields().TakeWhile(flag => flag.Name != nameof(TutorialsRecord.isTutStoreOn)))
                flag.SetValue(progress.Tutorials, flag.Name != nameof(TutorialsRecord.isTutOn));
        });
        using var game = Driver.Start(upToTheStores).Wait(1);
        var (home, settings) = (game.Main.Home.Layout, game.Main.Settings.Layout);
        game.Tap(home.business_btn).Wait(0.4f);
        Assert.False(home.race_btn.Interactable);

        game.Tap(home.setting_btn).Wait(0.3f).Tap(settings.Switch).Wait(0.3f).Tap(settings.exit_btn).Wait(2);
        // Here the tap leaves isTutStoreOn true, while in the test above, which starts with the
        // switch on, it leaves it false.
        Assert.True(TutorialsData.Instance.isTutStoreOn);
        Assert.True(game.CanTap(home.race_btn));

        game.Tap(home.race_btn).Wait(0.8f);
        Assert.Equal(HomeUIController.RacePage, game.Main.Layers.Pages.CurrentPage);
    }

    [Fact]
    public void Opening_the_settings_shows_the_switch_off_without_touching_a_flag()
    {
        var everyStepDone = Saves.AfterTutorial.With(progress =>
        {
            // Every step is done but isTutOn is false, a mix in which the switch has to read off
            // although no step is left to run.
            foreach (var flag in typeof(TutorialsRecord).GetFields())
                flag.SetValue(progress.Tutorials, flag.Name != nameof(TutorialsRecord.isTutOn));
        });
        using var game = Driver.Start(everyStepDone).Wait(2);
        // The text is read before the panel opens, so the comparison at the end covers only what
        // opening and closing it writes.
        string saved = File.ReadAllText(Path.Combine(game.Folder, "save.json"));

        game.Tap(game.Main.Home.Layout.setting_btn).Wait(0.5f).Tap(game.Main.Settings.Layout.exit_btn).Wait(0.5f);

        Assert.False(game.Main.Settings.Layout.Switch.IsOn);
        Assert.True(TutorialsData.Instance.isTutRace && TutorialsData.Instance.isTutStoreOn);
        Assert.Equal(saved, File.ReadAllText(Path.Combine(game.Folder, "save.json")));
    }

    [Fact]
    public void A_new_game_keeps_nothing_of_the_old_one_but_the_language()
    {
        using var game = Driver.Start(Saves.MidGame.With(progress => progress.Secretary.secretaryHiredIndex = 3)).Wait(1);
        // Kept so that the wait below can tell the new game's data from the old by reference.
        var oldStores = CurrencyData.Instance;
        game.Do(() => Localiser.SetLanguage("German")).Tap(game.Main.Home.Layout.setting_btn).Wait(0.3f)
            .Tap(game.Main.Settings.Layout.startNewGame_btn);

        // What the old game still does before it goes is written nowhere: here a gift collected in its last moments.
        game.Do(() => Wallet.Instance.Grant(CurrencyType.Hearts, 5, 0.5f)).Wait(0.5f);
        // The pattern also matches longer names that begin with save.json, so a side file left
        // next to the save fails the test too.
        Assert.Empty(Directory.GetFiles(game.Folder, "save.json*"));

        // The instance may be null between the two games, so the condition asks for one that
        // exists and is not the old one.
        game.WaitUntil(() => CurrencyData.InstanceOrNull is { } stores && stores != oldStores).WaitForCurtain().Wait(1);
        Assert.Contains("new game progress", game.Log.Lines);
        // Zero also shows that the five hearts granted during the reset did not carry over.
        Assert.Equal(0, game.Balance(CurrencyType.Hearts));
        Assert.Equal(0, SecretaryData.Instance.secretaryHiredIndex);
        Assert.Equal("German", Localiser.CurrentLanguage);

        game.KillAndRestart();
        Assert.Equal("Player Name", CompanyData.Instance.companyName.value);
        Assert.Equal("German", Localiser.CurrentLanguage);
        Assert.False(TutorialsData.Instance.isTutIntro);
    }
}
