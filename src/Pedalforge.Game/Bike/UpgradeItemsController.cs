/*
 * Runs one reusable panel that shows an owned part and sells it further levels for design points.
 * UpgradePanelOn opens it and binds its buttons, and UpdateOtherItemsUI fills in the figures and
 * binds the upgrade button to UpgradeLevel. A paid press raises the catalogue entry, saves, and
 * fills the panel again for the next level; a press the wallet cannot cover warns and closes it.
 * Closing also refreshes the owned parts of that category. The category travels as an index into
 * ItemCategory.PowerOrder, the part as its position in the catalogue's list.
 */
namespace Pedalforge.Game.Bike;

/// <summary>The upgrade panel of an owned part: its level and power, and one level more for design points.</summary>
public sealed class UpgradeItemsController(MainScene main) : GameComponent
{
    public const string TutorialKey = "UpgradeItem2";

    /// <summary>
    /// Created once and reused for each part, so every opening has to reset what the last one left
    /// visible, enabled or bound.
    /// </summary>
    public PartPanel upgradePanel { get; } = main.CardLayout.workshopContainer.Add(new PartPanel());

    public void UpgradePanelOn(string itemId, int avatarIndex)
    {
        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PanelOn);
        var panel = upgradePanel;
        // A category without a power index would give a negative number here; it is raised to 0
        // because the index goes on to address PowerOrder and OwnedParts.
        int index = Math.Max(0, ItemCategory.PowerIndex(itemId));
        panel.buy_btn.Active = panel.buyPrices.Active = false;
        panel.ShowMaxLevel(true);
        panel.upgrade_btn.Active = true;
        panel.Unroll();

        // The panel's opening clears the tweens on its body, so the hand is timed after it. It is marked shown when it shows:
        // a panel closed before then points there the next time it opens.
        if (!Saved.Preferences.HasKey(TutorialKey))
        {
            TutorialHand.Instance.DestroyTutHand();
            panel.Body.Later(1.2f, () =>
            {
                // The player may have closed the panel during the 1.2 seconds. Leaving here keeps
                // the key unset, so the hint is tried again.
                if (!panel.IsOpen)
                    return;

                TutorialHand.Instance.InstantiateTutHand(panel.upgrade_btn, isDarkBg: false);
                Saved.Preferences.SetInt(TutorialKey, 1);
            });
        }

        // Off by default; DescriptionInfoPanelOnOff, called below, turns it back on for batteries
        // and engines, so it has to run after this line.
        panel.descriptionPanelOpen_btn.Interactable = false;
        panel.descriptionPanelOpen_btn.Bind(DescriptionPanelOn);
        panel.descriptionPanelExit_btn.Bind(DescriptionPanelOff);
        panel.blackBg_btn.Bind(() => UpgradePanelOff(index));
        panel.upgradePanelExit_btn.Bind(() => UpgradePanelOff(index));
        DescriptionInfoPanelOnOff(itemId, avatarIndex);
        UpdateOtherItemsUI(index, avatarIndex);
    }

    /// <summary>Raises the entry one level, if the design points cover it; checked at the press.</summary>
    public void UpgradeLevel(int scriptIndex, int itemIndex)
    {
        var (catalogue, entry) = Entry(scriptIndex, itemIndex);
        int maxLevel = ItemStaticValues.GetMaxItemLevel(catalogue.itemID, entry.itemIndex);
        // Stops before any payment when a press arrives after the panel has closed or the entry is
        // already at its top level.
        if (!upgradePanel.IsOpen || entry.level >= maxLevel)
            return;

        int price = ItemStaticValues.GetPrice_DP(catalogue.itemID, entry.itemIndex, entry.level);
        if (!Tutorials.isTutShopNewBike)
            TutorialHand.Instance.DestroyTutHand();

        // The first-run hand on this button goes with the press, whether or not the tutorial is still on.
        TutorialHand.Instance.DestroyTutHandOn(upgradePanel.upgrade_btn);

        // TrySpend checks and books in one step, so nothing has been taken when it returns false
        // and the level stays as it was.
        if (!Wallet.Instance.TrySpend(CurrencyType.Dp, price))
        {
            main.PopUps.WarningOn("designPoints", Translate("Secretary_NoDesingRating"));
            UpgradePanelOff(scriptIndex);
            return;
        }

        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PinOn);
        // Raised only once the payment is booked, and before Store and SaveProgress, so that both
        // run with the new level.
        entry.level++;
        catalogue.Store(itemIndex);
        SaveProgress();
        var level = upgradePanel.level_txt;
        // A quick second press can interrupt the previous pulse; without the reset the label would
        // start from a half-grown size.
        level.KillTweens();
        level.Scale = Vector2.One;
        level.ScaleTo(1.5f, 0.2f, Ease.OutQuint).InRealTime().OnComplete(() => level.ScaleTo(1, 0.2f, Ease.OutQuint).Delay(0.2f).InRealTime());
        UpdateOtherItemsUI(scriptIndex, itemIndex);
    }

    public void UpgradePanelOff(int scriptIndex)
    {
        SoundManager.PlaySound(Sound.MessageOff);
        if (!Tutorials.isTutShopNewBike)
            TutorialHand.Instance.DestroyTutHand();

        var panel = upgradePanel;
        TutorialHand.Instance.DestroyTutHandOn(panel.upgrade_btn);
        // Keeps taps on the background from running this method again while the panel is still
        // folding away.
        panel.blackBg_btn.RemoveAllListeners();
        panel.CloseDescription();
        panel.Close(0.3f).ScaleXTo(0, 0.5f, Ease.OutQuint).InRealTime();
        // The same index picks the category here and in Entry, so OwnedParts has to follow the
        // order of PowerOrder.
        main.OwnedParts[scriptIndex].InstantiateAllOwnedItems();
    }

    public void DescriptionPanelOn()
    {
        SoundManager.PlaySound(Sound.ButtonClick3);
        upgradePanel.descriptionPanel.CompleteTweens();
        upgradePanel.OpenDescription();
    }

    public void DescriptionPanelOff()
    {
        SoundManager.PlaySound(Sound.ButtonClick3);
        upgradePanel.CloseDescription();
    }

    private void DescriptionInfoPanelOnOff(string itemID, int itemIndex)
    {
        var panel = upgradePanel;
        // The number selects the description: 0 for batteries, 1 for engines. Other categories
        // have none and leave at once with the button still disabled.
        int script = itemID == ItemCategory.Batteries ? 0 : itemID == ItemCategory.Engines ? 1 : -1;
        if (script < 0)
            return;

        panel.descriptionPanelOpen_btn.Interactable = true;
        panel.description_txt.Text = ItemStaticValues.GetBatteryEngineDescription("", script, itemIndex);
        // Timed on the panel's body, whose tweens are cleared on opening, so this must come after
        // Unroll.
        panel.Body.Later(0.4f, panel.OpenDescription);
    }

    private void UpdateOtherItemsUI(int scriptIndex, int avatarIndex)
    {
        var panel = upgradePanel;
        var (catalogue, entry) = Entry(scriptIndex, avatarIndex);
        string itemID = catalogue.itemID;
        int level = entry.level, maxLevel = ItemStaticValues.GetMaxItemLevel(itemID, entry.itemIndex);
        int power = ItemStaticValues.GetCurrItemPower(itemID, level);
        // Capped at the top level, so no power is asked for beyond it.
        int next = ItemStaticValues.GetCurrItemPower(itemID, Math.Min(level + 1, maxLevel));
        // Held as a float so that the divisions below keep their fraction: 30 of 120 fills 0.25 of
        // the bar.
        float maxPower = ItemStaticValues.GetMaxItemPower(itemID, entry.itemIndex);
        panel.Show(entry);
        panel.level_txt.Text = Translate("Localization_Level") + " " + level;
        // At the top level the bars are full and the method ends before a price is looked up or
        // the button bound.
        if (level >= maxLevel)
        {
            panel.upgrade_btn.Active = false;
            panel.levelScore_txt.Text = maxLevel.ToString();
            panel.maxLevelScore_txt.Text = string.Format("{0} / {1}", maxLevel, maxLevel);
            panel.powerScore_txt.Text = power.ToString();
            panel.currLevel_fill.Fill = panel.upLevel_fill.Fill = panel.currMaxLevel_fill.Fill = 1;
            panel.currPower_fill.Fill = panel.upPower_fill.Fill = 1;
            return;
        }

        panel.upgrade_btn.Active = true;
        panel.upgrade_btn.Bind(() => UpgradeLevel(scriptIndex, avatarIndex));
        panel.levelScore_txt.Text = level + "<color=#4CD137> + 1</color>";
        panel.currLevel_fill.Fill = (float)level / maxLevel;
        // The preview bar leads by a fixed tenth, not by the true size of a level: level 2 of 5
        // shows 0.4 and 0.5.
        panel.upLevel_fill.Fill = (float)level / maxLevel + 0.1f;
        panel.currencyImg.Sprite = ItemCardLayoutUI.dpIcon;
        // Price first, then funds. Available already leaves out a payment just booked, even while
        // its count is running.
        panel.designPointsAmountBtn_txt.Text = string.Format(
            "{0}/{1}", ItemStaticValues.GetPrice_DP(itemID, entry.itemIndex, level), Wallet.Instance.Available(CurrencyType.Dp));
        panel.upgradeLevelRankBtn_txt.Text = Translate("Localization_Upgrade") + " " + Translate("Localization_Level");
        panel.maxLevelScore_txt.Text = string.Format("{0} / {1}", level, maxLevel);
        panel.currMaxLevel_fill.Fill = (float)level / maxLevel;
        panel.currPower_fill.Fill = power / maxPower;
        panel.upPower_fill.Fill = power / maxPower + 0.1f;
        // Shows the gain, not the next total: 40 now and 46 next reads 40 + 6.
        panel.powerScore_txt.Text = power + "<color=#4CD137> + " + (next - power) + "</color>";
    }

    /// <summary>
    /// Returns the catalogue's own entry, not a copy, which is why raising its level in
    /// UpgradeLevel changes the catalogue.
    /// </summary>
    private (ItemsNotOwned Catalogue, ShopItem Entry) Entry(int scriptIndex, int position)
    {
        var catalogue = main.Catalogue(ItemCategory.PowerOrder[scriptIndex]);
        return (catalogue, catalogue.shopItemsList[position]);
    }
}
