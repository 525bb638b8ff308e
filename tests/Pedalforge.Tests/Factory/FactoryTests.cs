/*
 * Covers the factory's upgrade from the business page: its price in hearts, the slots it opens,
 * the sign that shows progress, and the refusals. Each test sets level and hearts in the save,
 * works the real buttons, then reads FactoriesData, the balance and the panels.
 */
using Pedalforge.Game.Factory;

namespace Pedalforge.Tests.Factory;

public sealed class FactoryTests
{
    [Fact]
    public void An_upgrade_saves_the_level_at_once_takes_its_hearts_over_three_seconds_and_opens_a_slot_of_each_kind()
    {
        using var game = Driver.Start(Saves.MidGame.WithWallet(coins: 1000, hearts: 300));
        var factory = game.Main.Factory;
        // The double tap must count once: a second upgrade would show as level 2 or as more than
        // 250 hearts taken.
        game.OpenBusinessPage().Wait(1.2f).Tap(factory.Layout.factory_btns[0]).DoubleTap(factory.upgradeFactory_Panel.upgrade_btn);

        Assert.Equal(1, FactoriesData.Instance.factoryLevel.value);
        Assert.Equal(300, game.Balance(CurrencyType.Hearts));
        Assert.False(game.Main.Employees.mechanic_btns[2].LockSign.Active);
        Assert.True(game.Main.Employees.manager_btns[3].LockSign.Active);

        // The level is already 1 while the balance still reads 300; only after the three seconds
        // is it 300 - 250 = 50.
        game.Wait(3.1f);
        Assert.Equal(50, game.Balance(CurrencyType.Hearts));
        Assert.True(factory.Layout.factory_btns[1].Active);
    }

    /// <summary>
    /// The fill is hearts over price: 100 / 250 = 0.4 at level 0 and 400 / 500 = 0.8 at level 1.
    /// Fills are compared to three decimals, and the colour changes once there is enough.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0.4f, false)]
    [InlineData(1, 400, 0.8f, false)]
    [InlineData(2, 1000, 1, true)]
    public void The_sign_fills_with_hearts_towards_the_next_level(int level, int hearts, float fill, bool isEnough)
    {
        using var game = Driver.Start(Saves.MidGame.WithWallet(hearts: hearts).With(progress => progress.Factory.factoryLevel = level));
        var (layout, factory) = (game.Main.Factory.Layout, game.Main.Factory);
        game.OpenBusinessPage().Wait(1.2f);

        Assert.Equal(fill, layout.upgradeSignFillImg.Fill, 3);
        Assert.Equal(isEnough ? factory.greenColor : factory.lightGreyColor, layout.upgradeSignFillImg.Colour);
    }

    /// <summary>
    /// Level 3 is the last, so a tap on the factory gives a warning where lower levels open the
    /// upgrade panel.
    /// </summary>
    [Fact]
    public void The_giga_factory_has_no_upgrade_and_every_slot_is_open()
    {
        using var game = Driver.Start(Saves.MidGame.With(progress => progress.Factory.factoryLevel = 3));
        var factory = game.Main.Factory;
        game.OpenBusinessPage().Wait(1.2f);

        Assert.False(factory.Layout.upgradeSign.Active);
        Assert.All(game.Main.Employees.manager_btns, tile => Assert.False(tile.LockSign.Active));

        game.Tap(factory.Layout.factory_btns[3]).Wait(0.5f);
        Assert.False(factory.upgradeFactory_Panel.IsOpen);
        Assert.True(game.Main.PopUps.Warning.IsOpen);
    }

    [Fact]
    public void Too_few_hearts_change_nothing_and_a_locked_slot_leads_to_the_upgrade()
    {
        // One heart short of the 250 needed, the nearest amount that must still be refused.
        using var game = Driver.Start(Saves.MidGame.WithWallet(hearts: 249));
        var factory = game.Main.Factory;
        game.OpenBusinessPage().Wait(1.2f).Tap(game.Main.Employees.manager_btns[2]).Tap(game.Main.Employees.warningMessageBlock.OkButton);

        Assert.True(factory.upgradeFactory_Panel.IsOpen);
        game.Tap(factory.upgradeFactory_Panel.upgrade_btn);
        Assert.True(game.Main.PopUps.Warning.IsOpen);
        Assert.Equal((0, 249f), (FactoriesData.Instance.factoryLevel.value, game.Balance(CurrencyType.Hearts)));
    }
}
