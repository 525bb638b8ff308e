using Pedalforge.Game.Race.Scene;

namespace Pedalforge.Workbench.Monkey;

/// <summary>
/// In a race, a boost starts, and keys are spent, only while the player drives: after the green light, neither finished,
/// crashed nor out of battery. A press at the very frame the player stops driving is given the benefit of the doubt.
/// </summary>
public sealed class BoostKeysRule : WatchedRule
{
    private RaceScene? race;
    private int boosts;
    private float keys;
    private bool wasDriving;
    private string was = "";

    public override void Launched(Driver game) => race = null;

    public override void Framed(Driver game)
    {
        if (game.Runtime.Scenes.Active is not RaceScene { IsTraining: false } scene || GameManager.instance is not { } manager || Wallet.InstanceOrNull is not { } wallet)
        {
            race = null;
            return;
        }

        int nowBoosts = scene.Booster._boostersCount;
        float nowKeys = wallet.Settled(CurrencyType.SilverKeys);
        bool isDriving = manager.IsPlayerDriving;
        if (scene == race && !wasDriving && !isDriving && (nowBoosts > boosts || nowKeys < keys))
            Break($"A boost started (boosts {boosts} to {nowBoosts}, silver keys {keys} to {nowKeys}) while the player was {was}.");

        (race, boosts, keys, wasDriving, was) = (scene, nowBoosts, nowKeys, isDriving, Why(manager));
    }

    private static string Why(GameManager race) => race switch
    {
        { IsPlayerDriving: true } => "driving",
        { _isPlayerFinished: true } => "finished",
        { _isPlayerCrashed: true } => "crashed",
        { _isGameStart: false } => "waiting for the green light",
        _ => "out of battery",
    };
}
