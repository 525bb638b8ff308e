/*
 * Drives a whole game through Driver and reads the names it records in game.Sounds; that list is
 * cleared before each action under test, so sounds from the way there do not count.
 */
using Pedalforge.Engine.Inputs;

namespace Pedalforge.Tests.Audio;

public sealed class SoundCueTests
{
    /// <summary>
    /// The purchase needs 150 hearts: 149 falls one short, while 15400 coins are enough in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(149, true)]
    [InlineData(150, false)]
    public void A_purchase_that_the_wallet_cannot_cover_sounds_the_shortage(int hearts, bool isShort)
    {
        using var game = Driver.Start(Saves.MidGame.WithWallet(coins: 15400, hearts: hearts));
        var stores = game.Main.Stores;
        game.OpenBusinessPage().Wait(1.2f).Tap(stores.stores_btn[2]).Do(game.Sounds.Clear).Tap(stores.storeBuyPanel.storeBuy_btn).Wait(0.3f);

        Assert.Equal(isShort, game.Main.PopUps.Warning.IsOpen);
        Assert.Equal(isShort, game.Sounds.Contains(nameof(Sound.NoFunds)));
    }

    [Fact]
    public void The_gas_surges_only_when_it_sets_a_standing_bike_off_in_the_race()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        game.EnterRace(0).Do(game.Sounds.Clear).KeyDown(Key.Right).KeyUp(Key.Right);
        Assert.False(game.Race._isGameStart);
        Assert.DoesNotContain(nameof(Sound.BikeAccelerate), game.Sounds);

        game.WaitForGreen().Do(game.Sounds.Clear).KeyDown(Key.Right);
        Assert.Contains(nameof(Sound.BikeAccelerate), game.Sounds);

        // The bike is already moving when the key goes down again, so this press must stay silent.
        game.Wait(1.5f).KeyUp(Key.Right).Do(game.Sounds.Clear).KeyDown(Key.Right);
        Assert.True(game.RaceScene.Player!.Rig.Frame.Velocity.X > 1);
        Assert.DoesNotContain(nameof(Sound.BikeAccelerate), game.Sounds);
    }
}
