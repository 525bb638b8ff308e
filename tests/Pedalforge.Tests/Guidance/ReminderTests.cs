/*
 * Lets game time run and checks whether the left side notification block is up, and with which
 * sprite. The sprite tells the reminders apart, since an idle mechanic and a free store share the
 * one block.
 */
using Pedalforge.Game.Staff;
using Pedalforge.Game.Stores;

namespace Pedalforge.Tests.Guidance;

public sealed class ReminderTests
{
    [Fact]
    public void An_idle_mechanic_is_shown_once_however_often_the_slots_are_redrawn()
    {
        using var game = Driver.Start(Saves.MidGame);
        var (block, staff) = (game.Main.PopUps.leftSideNotificationBlock, game.Main.Employees);
        game.Wait(1);
        for (int redraw = 0; redraw < 5; redraw++)
            game.Do(staff.UpdateEmployeesSlots);

        game.Wait(75);
        Assert.True(block.Active);
        Assert.Equal(HireEmployeeController.mechSprites[0], block.Picture.Sprite);

        // Had each redraw queued a reminder of its own, another would come up in these 25 s.
        game.Do(game.Main.PopUps.HideReminderAtOnce).Wait(25);
        Assert.False(block.Active);
    }

    [Fact]
    public void A_reminder_that_finds_the_way_blocked_looks_again_every_fifteen_seconds()
    {
        using var game = Driver.Start(Saves.MidGame);
        var block = game.Main.PopUps.leftSideNotificationBlock;
        game.Wait(1).Do(() => game.Main.Reminders.StartFreeStateStoreTimer(2, 30)).Wait(80);
        Assert.NotEqual(StoreUIController.storeIconSprites[2], block.Picture.Sprite);

        // Clears the block and the store's purchase together; 15.1 s is one interval and a small
        // margin, so the very next look must succeed.
        game.Do(game.Main.PopUps.HideReminderAtOnce).Do(() => StoresData.Instance.isStorePurchased[2] = true).Wait(15.1f);
        Assert.True(block.Active);
        Assert.Equal(StoreUIController.storeIconSprites[2], block.Picture.Sprite);
    }

    [Fact]
    public void A_pause_forgets_the_reminders_until_the_next_redraw()
    {
        using var game = Driver.Start(Saves.MidGame);
        // The wait is well beyond the 75 s in which an idle mechanic is otherwise shown.
        game.Wait(1).Do(() => game.Runtime.SetPaused(true)).Do(() => game.Runtime.SetPaused(false)).Wait(120);

        Assert.False(game.Main.PopUps.leftSideNotificationBlock.Active);
    }
}
