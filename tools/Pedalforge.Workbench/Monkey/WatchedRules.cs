namespace Pedalforge.Workbench.Monkey;

/// <summary>The rules of play that the monkey watches after every frame of a game.</summary>
public sealed class WatchedRules
{
    // What listens to the videos by adding to their handlers comes after what sets them.
    private readonly WatchedRule[] rules;
    private Runtime? watched;

    public WatchedRules() =>
        rules = [new RaceCountRule(), new TrackRacesRule(), new SaleFinishRule(), new BoostKeysRule(), new TutorialGuidanceRule(), new RaceHoldRule(), new PaymentRule(), Taps, new LoopedSoundRule(), new TutorialChainRule(),
            new ReviewMultiplierRule(), new ShareBonusRule(), new BuildKeysRule(), new HeartsRestartRule(), new RaceTabTickRule()];

    /// <summary>The rule that the monkey's own taps go through, to see what each press took.</summary>
    public QuickTapRule Taps { get; } = new();

    public string? Broken => rules.Select(rule => rule.Broken).FirstOrDefault(broken => broken is not null);

    /// <summary>Watches every frame that the game runs from now on, across kills.</summary>
    public void Watch(Driver game) => game.AfterFrame = Framed;

    public void Killing(Driver game)
    {
        foreach (var rule in rules)
            rule.Killing(game);
    }

    private void Framed(Driver game)
    {
        if (game.Runtime != watched)
        {
            watched = game.Runtime;
            foreach (var rule in rules)
                rule.Launched(game);
        }

        foreach (var rule in rules)
            rule.Framed(game);
    }
}
