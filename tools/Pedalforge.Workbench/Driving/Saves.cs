namespace Pedalforge.Workbench.Driving;

/// <summary>The usual places to start from.</summary>
public static class Saves
{
    /// <summary>The company has its name, and the rest of the tutorial lies ahead.</summary>
    public static SavedGame Named { get; } = new((progress, _) => (progress.Company.companyName, progress.Tutorials.isTutIntro) = ("Volt Works", true));

    /// <summary>Every first-run step is done, so the business is bought; all else is as in a new game.</summary>
    public static SavedGame AfterTutorial { get; } = Named
        .With(progress => progress.Tutorials.isTutOn = true)
        .WithPreferences(preferences =>
        {
            foreach (string mark in (string[])["RaceFirstTut", "TrainingFinished", "UpgradeItem1", "UpgradeItem2"])
                preferences.SetInt(mark, 1);
        });

    /// <summary>A company that has come some way and can afford most things.</summary>
    public static SavedGame MidGame { get; } = AfterTutorial
        .WithWallet(coins: 15400, designPoints: 640, hearts: 320, keys: 85)
        .WithTrophies(340)
        .With(progress =>
        {
            (progress.Company.companyLevel, progress.Company.companyXp) = (4, 460);
            var bike = progress.RaceBike;
            (bike.racesQuantity, bike.racesFirstPlace, bike.racesSecondPlace, bike.racesThirdPlace) = (41, 17, 9, 6);
            progress.Sponsors.backpackHighestUnlockedIndex = 4;
        });

    /// <summary>A company far along: a big factory, many trophies and a full wallet.</summary>
    public static SavedGame Late { get; } = MidGame
        .WithWallet(coins: 480000, designPoints: 9000, hearts: 2400, keys: 400)
        .WithTrophies(3900)
        .With(progress =>
        {
            (progress.Company.companyLevel, progress.Company.companyXp) = (9, 1200);
            progress.Factory.factoryLevel = 3;
            progress.Sponsors.backpackHighestUnlockedIndex = 15;
        });
}
