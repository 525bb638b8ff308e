/*
 * Checks the lobby that stands before a private race, first as a lone controller with recorded
 * callbacks and then inside the real scene. The controller holds the race when attached and
 * releases it once a role is chosen. The spinner test uses the same scene for its picture strip,
 * which picks its stopping place when a spin begins.
 */
using Pedalforge.Game.Lobby;
using Pedalforge.Game.Race.Scene;
using Pedalforge.Game.Scenes;

namespace Pedalforge.Tests.Services;

public sealed class LobbyTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Choosing_host_or_client_lets_the_held_race_start_even_when_the_network_fails(bool isHost, bool fails)
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var held = new List<bool>();
        int starts = 0;
        var layout = game.Main.Add(new LobbyLayout());
        game.Platform.Lobby.Fails = fails;

        // The callbacks only record, so the test sees their order: held on attaching, then
        // released and started once after the tap.
        game.Do(() => layout.Attach(new LobbyController(layout) { HoldRace = held.Add, StartRace = () => starts++ }));
        Assert.Equal([true], held);
        Assert.Equal(0, starts);

        game.Tap(isHost ? LobbyController.Instance.hostButton : LobbyController.Instance.clientButton).Wait(0.2f);

        Assert.Equal([true, false], held);
        Assert.Equal(1, starts);
        Assert.False(layout.lobbyBg.Active);
        // A failed network leaves neither role set and is never polled, yet the race has already
        // been let go.
        Assert.Equal(!fails && isHost, game.Platform.Lobby.IsHost);
        Assert.Equal(!fails && !isHost, game.Platform.Lobby.IsClient);
        Assert.Equal(!fails, game.Platform.Lobby.Polls > 0);
    }

    [Fact]
    public void The_private_race_waits_behind_the_lobby_and_starts_its_lights_when_hosted()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        // Six seconds pass behind the lobby without a choice, to show that the lights wait for the
        // tap and not for time.
        game.Do(game.Main.SceneSwitcher.StartPrivateRaceSceneLoading).WaitUntil(() => SceneNames.Active == SceneNames.PrivateRace).Wait(6);
        var scene = game.Scene<PrivateRaceScene>();
        Assert.False(scene.Lights.IsSequenceStarted);

        game.Tap(scene.Lobby.hostButton).Wait(5);

        Assert.True(scene.Lights.IsSequenceStarted);
        Assert.True(scene.Race._isGameStart);

        // The standings leave this race unranked; the computer bikes are still placed by how far they have come.
        game.KeyDown(Engine.Inputs.Key.Right).Wait(12).KeyUp(Engine.Inputs.Key.Right);
        var places = scene.Hud.NpcRows.Select(row => int.Parse(row.Place.Text)).ToList();
        var distances = scene.ComponentsInTree<NpcScoreData>()[0]._npcDistancesFloat.ToList();
        Assert.Equal(places.Count, places.Distinct().Count());
        Assert.All(places, place => Assert.InRange(place, 1, 6));
        // Rows and distances share their index, so the rival with the lowest place number must be
        // the one that has come furthest.
        Assert.Equal(places.IndexOf(places.Min()), distances.IndexOf(distances.Max()));
    }

    [Fact]
    public void The_strip_spins_once_at_a_time_and_stops_exactly_on_its_pick()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        game.Do(game.Main.SceneSwitcher.StartPrivateRaceSceneLoading).WaitUntil(() => SceneNames.Active == SceneNames.PrivateRace);
        var spinner = game.Scene<PrivateRaceScene>().Tree().SelectMany(node => node.ComponentsInTree<ScrollSpinner>()).First();

        game.Wait(1);
        Assert.True(spinner.isSpinning);
        // The pick is read while the strip is still turning. The second start request must leave
        // it alone, or the strip would stop elsewhere.
        var (pick, strip) = (spinner.winningIndex, spinner.scrollRect);
        game.Do(spinner.StartInfiniteSpin).Wait(4.5f);

        Assert.False(spinner.isSpinning);
        Assert.Equal(pick, spinner.GetWinningIndex());
        // A pick of 3 must leave the strip at 3 / 9 = 0.3333, and the single log line shows that
        // this spin ended only once.
        Assert.Equal(pick / 9f, strip.Value, 0.0001f);
        Assert.Single(game.Log.Lines, line => line == $"Winning Image Index: {pick}");

        // Hidden halfway, it spins again when shown, and still stops on a picture.
        game.Do(() => strip.Active = false).Wait(1).Do(() => strip.Active = true).Wait(2).Do(() => strip.Active = false).Do(() => strip.Active = true);
        Assert.True(spinner.isSpinning);
        // The pick is read after this wait because showing the strip again begins a new spin,
        // which may choose another picture.
        game.Wait(5.2f);
        Assert.Equal(spinner.winningIndex / 9f, strip.Value, 0.0001f);
    }
}
