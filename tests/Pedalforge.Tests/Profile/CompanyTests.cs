/*
 * Plays the company pages through taps, keys and waits, then reads CompanyData and the pages
 * themselves. Each test starts its own game, new or from a saved state, and the chained inputs
 * must keep their order because they build on one another.
 */
using Pedalforge.Engine.Inputs;
using Pedalforge.Game.Profile;

namespace Pedalforge.Tests.Profile;

public sealed class CompanyTests
{
    [Fact]
    public void A_new_player_must_name_the_company_and_the_name_is_kept_as_typed()
    {
        using var game = Driver.Start();
        var (next, panel) = (game.Main.PopUps.Intro!.Layout.NextButton, game.Main.CompanyPanel.Layout);
        game.Tap(next).Tap(next).Tap(panel.ExitButton).Type("  ").Tap(panel.saveCompanyName_btn).Wait(0.5f);
        Assert.True(panel.IsOpen);

        // Two backspaces clear the two spaces typed before. The name kept is 16 characters, the 15
        // of the tag and one letter, and the restart proves that it was saved.
        game.Press(Key.Backspace).Press(Key.Backspace).Type("<color=#FF0000>Їжак\n").Press(Key.Enter).KillAndRestart();

        Assert.Equal("<color=#FF0000>Ї", game.Main.Company.Header.companyTopNameTxt.Text);
        // A tag taken as markup would leave one letter, so the width shows that it is drawn as
        // text.
        Assert.True(game.Main.Company.Header.companyTopNameTxt.TextWidth > 200);
        Assert.True(TutorialsData.Instance.isTutIntro);
    }

    [Fact]
    public void The_company_can_be_renamed_more_than_once()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var button = game.Main.CompanyPanel.Layout.saveCompanyName_btn;

        foreach (string name in (string[])["Spark", "Ампер"])
        {
            // The same button is tapped before the typing and again to save.
            game.Tap(game.Main.Company.Header).Tap(button).Type(name).Tap(button);
            Assert.Equal(name, CompanyData.Instance.companyName.value);
        }
    }

    [Fact]
    public void Skipping_the_tutorial_unlocks_the_business_at_once()
    {
        using var game = Driver.Start();

        game.Tap(game.Main.PopUps.Intro!.Layout.SkipButton).Tap(game.Main.CompanyPanel.Layout.ExitButton).OpenBusinessPage();

        Assert.True(game.Main.Layers.FactoryPanel.IsActiveInTree);
    }

    [Fact]
    public void Each_press_raises_one_rank_and_the_offer_returns_while_experience_lasts()
    {
        using var game = Driver.Start(Saves.AfterTutorial.With(progress => progress.Company.companyXp = 1100));
        var (company, panel) = (CompanyData.Instance, game.Main.Company.companyRankPanel);

        // The double tap must count once: 1100 - 400 leaves 700 at level 2. The next rank costs
        // 600 and leaves 100, too little for the panel to open again.
        game.Wait(1).Do(game.Main.Company.RankUpPanelOn).DoubleTap(panel.companyRankUpBtn);
        Assert.Equal((2, 700), (company.companyLevel.value, company.companyCurrentXp.value));

        game.Wait(3).Tap(panel.companyRankUpBtn).Wait(4).Do(game.Main.Company.RankUpPanelOn);
        Assert.Equal((3, 100), (company.companyLevel.value, company.companyCurrentXp.value));
        Assert.False(panel.Active);
    }
}
