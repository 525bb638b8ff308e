/*
 * Checks when the rating prompt opens and what its buttons leave behind, by calling
 * ShowRatingPanel and reading two saved preferences: the count of requests and the mark that ends
 * the prompt. The links come from the settings given at the start, and the platform records those
 * that were opened.
 */
using Pedalforge.Engine.Platform;
using Pedalforge.Game.Services;

namespace Pedalforge.Tests.Guidance;

public sealed class RatePromptTests
{
    private static readonly AppSettings Linked = new() { StorePageLink = "https://example.org/pedalforge", SupportMailLink = "mailto:help@example.org" };

    [Fact]
    public void The_prompt_shows_on_the_first_request_and_on_every_thirteenth_after_it()
    {
        using var game = Driver.Start(Saves.MidGame, settings: Linked);
        var rate = game.Main.RatePrompt;
        var shown = new List<int>();
        // The prompt is due at 1, 1 + 13 = 14 and 14 + 13 = 27, so 27 requests are the fewest that
        // show the interval repeating.
        for (int request = 1; request <= 27; request++)
        {
            game.Do(rate.ShowRatingPanel);
            if (rate.ratePanel.IsOpen)
                shown.Add(request);

            // Closes the panel before the next round, so that IsOpen speaks for that request
            // alone.
            game.Do(rate.Later).Wait(0.4f);
        }

        Assert.Equal([1, 14, 27], shown);
        Assert.Equal(27, Saved.Preferences.GetInt(RateTheGame.CountKey));
    }

    [Fact]
    public void Feedback_keeps_the_prompt_coming_while_rating_ends_it()
    {
        using var game = Driver.Start(Saves.MidGame, settings: Linked);
        var rate = game.Main.RatePrompt;

        game.Do(rate.ShowRatingPanel).Tap(rate.ratePanel.feedback_btn).Wait(0.4f);
        Assert.Equal(["mailto:help@example.org"], game.Platform.OpenedLinks);
        Assert.Equal(0, Saved.Preferences.GetInt(RateTheGame.NoRateKey));

        // A count of 13 makes the next request the fourteenth, which is due. With 26 the
        // twenty-seventh would be due too, so only the mark left by rating can hold it back.
        game.Do(() => Saved.Preferences.SetInt(RateTheGame.CountKey, 13)).Do(rate.ShowRatingPanel).Tap(rate.ratePanel.rate_btn).Wait(0.4f);
        game.Do(() => Saved.Preferences.SetInt(RateTheGame.CountKey, 26)).Do(rate.ShowRatingPanel);
        Assert.False(rate.ratePanel.IsOpen);
        Assert.Equal(1, Saved.Preferences.GetInt(RateTheGame.NoRateKey));
    }

    [Fact]
    public void A_link_that_is_not_configured_is_not_offered()
    {
        using var game = Driver.Start(Saves.MidGame, settings: new AppSettings { SupportMailLink = "mailto:help@example.org" });
        var panel = game.Main.RatePrompt.ratePanel;

        game.Do(game.Main.RatePrompt.ShowRatingPanel).Wait(0.4f);

        Assert.Equal((false, true), (panel.rate_btn.Active, panel.feedback_btn.Active));
        Assert.True(game.CanTap(panel.never_btn));
    }
}
