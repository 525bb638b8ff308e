/*
 * Checks that a reward sends icons flying only for currency types 0 to 7, and that they are gone
 * afterwards.
 */
namespace Pedalforge.Tests.Currency;

public sealed class FlyInTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(8, 0)]
    [InlineData(4, 3)]
    [InlineData(7, 3)]
    public void Only_the_wallets_eight_types_fly_in(int type, int icons)
    {
        using var game = Driver.Start(Saves.MidGame);
        int flying = 0;

        // The icons are counted 0.25 s in, while they are still in flight; the last wait lets them
        // finish.
        game.Wait(1).Do(() => CurrencyParticleController.Instance.ActivateReward(Vector2.Zero, (CurrencyType)type, 3)).Wait(0.25f)
            .Do(() => flying = game.Main.Layers.Tree().Count(node => node.Tag == CurrencyParticleController.RewardTag)).Wait(3);

        Assert.Equal(icons, flying);
        Assert.DoesNotContain(game.Main.Layers.Tree(), node => node.Tag == CurrencyParticleController.RewardTag);
    }
}
