/*
 * Plays one seeded race in a game of its own and boils its end state down to a record of plain
 * values. Ride repeats one cycle: the pilot presses keys, a frame runs, then the bodies are
 * checked for an escape. When the player is out, or time is up, the small helpers below tell a dry
 * battery from a finish.
 */
using Pedalforge.Game.Race.Scene;


namespace Pedalforge.Workbench.Races;

/// <summary>One ridden race and what came of it.</summary>
public sealed record RaceRun(int Place, bool Finished, bool Crashed, bool RanDry, float Seconds, float BatteryLeft, int NpcFinished, int NpcCrashed, string? Escaped)
{
    /// <summary>
    /// In seconds of game time, counted by frames. A player who is out waits for rivals only until
    /// 150 - 45 = 105 s; one still riding goes on to 150 s.
    /// </summary>
    private const float GiveUpAfter = 150;
    private const float NpcAllowance = 45;

    /// <summary>Rides a race in a fresh game and watches every body for falling through the ground or leaving the map.</summary>
    /// <param name="throwAt">Where the player is thrown off, so that the rivals race on alone to the end.</param>
    public static RaceRun Ride(int track, int power, int trophies, Pilot pilot, int seed, bool waitForRivals = false, float? throwAt = null)
    {
        var save = Saves.AfterTutorial.WithTrophies(trophies).WithWallet(coins: 100, hearts: 20, keys: 500)
            .With(progress => progress.RaceBike.racesQuantity = 20);
        using var game = Driver.Start(save, seed);
        game.EnterRace(track, power);
        string? escaped = null;
        float waited = 0;
        while (waited < GiveUpAfter)
        {
            if (game.Race.IsPlayerOut && (!waitForRivals || RivalsDone(game) || waited > GiveUpAfter - NpcAllowance))
                break;

            if (!game.Race.IsPlayerOut)
                pilot.Steer(game);

            // The rotation is set again before each frame past x, until the race itself counts the
            // player as out.
            if (throwAt is { } x && !game.Race.IsPlayerOut && game.RaceScene.Player!.Rig.Frame.Position.X > x)
                game.RaceScene.Player.Rig.Frame.Rotation = 160;

            game.Frame();
            waited += Driver.FrameSeconds;
            // Keeps the first escape; once there is one, the bodies are no longer searched.
            escaped ??= Escapee(game.RaceScene);
        }

        var race = game.Race;
        var minimap = game.RaceScene.ComponentsInTree<MinimapController>().FirstOrDefault();
        // A finishing score of 0 means no place was given and counts as sixth, so that averages of
        // places can include the run.
        return new RaceRun(
            race._playerFinishedScore == 0 ? 6 : race._playerFinishedScore,
            race._isPlayerFinished && !race._isPlayerBatteryLow && race._playerFinishedScore > 0 && !RanDryAtEnd(game),
            race._isPlayerCrashed,
            RanDryAtEnd(game),
            minimap?._elapsedTime ?? 0,
            game.RaceScene.Fuel._currentPlayerBikeFuelAmount,
            race._isNpcFinished.Count(done => done),
            race._npcCrashedAmount,
            escaped);
    }

    /// <summary>
    /// Sixth place with an empty battery can also be a real finish, so the position decides: only
    /// short of FinishX did the bike run dry.
    /// </summary>
    private static bool RanDryAtEnd(Driver game) => game.RaceScene.Fuel._currentPlayerBikeFuelAmount <= 0 && game.Race._isPlayerFinished && game.Race._playerFinishedScore == 6 && !ReachedFinish(game);

    private static bool ReachedFinish(Driver game) => game.RaceScene.Player!.Rig.Frame.Position.X >= game.RaceScene.Track!.FinishX;

    /// <summary>
    /// A rival is done once it has finished, crashed or run low on battery; one still riding is
    /// enough for false.
    /// </summary>
    private static bool RivalsDone(Driver game)
    {
        var race = game.Race;
        for (int i = 0; i < race._isNpcFinished.Length; i++)
        {
            if (!race._isNpcFinished[i] && !race._isNpcCrash[i] && !race._isNpcBatteryLow[i])
                return false;
        }

        return true;
    }

    /// <summary>
    /// The sides are tested first, so the ground's height is asked for at most 1 beyond the map's
    /// ends. Over ground at height 3, a body is reported below 0.5.
    /// </summary>
    private static string? Escapee(RaceScene scene)
    {
        var terrain = scene.Track!.Terrain;
        foreach (var body in scene.Physics.World.Bodies)
        {
            var at = body.Position;
            if (at.X < terrain.First - 1 || at.X > terrain.Last + 1)
                return $"a body left the map at x {at.X:0.0}";

            if (at.Y < terrain.HeightAt(at.X) - 2.5f)
                return $"a body fell through the ground at x {at.X:0.0}";
        }

        return null;
    }
}
