/*
 * Runs the player's way from one factory level to the next. Start binds the buildings and the
 * upgrade button, a tap on the standing building opens the offer through UpgradePanelOn, and
 * UpgradeFactory spends the hearts, raises the level and redraws. The level itself lives in
 * FactoriesData, and both refresh methods read it afresh, so a changed level shows only once one
 * of them runs. Wallet changes refresh the sign alone, through the CurrencyUpdated event.
 */
namespace Pedalforge.Game.Factory;

/// <summary>The factory on the business page: its level, the sign that fills with hearts, and the upgrade for hearts.</summary>
public sealed class FactoryUIController(MainScene main) : GameComponent
{
    public const int MaxLevel = 3;
    private const float PaymentSeconds = 3;

    /// <summary>
    /// Prices and titles are indexed by the level the upgrade is bought at, so they have one entry
    /// fewer than Names, which also covers the top level.
    /// </summary>
    private static readonly int[] UpgradePrices = [250, 500, 1000];
    private static readonly string[] UpgradeTitles = ["Localization_UpgradeToMiniFactory", "Localization_UpgradeToMegaFactory", "Localization_UpgradeToGigaFactory"];
    private static readonly string[] Names = ["Localization_Garage", "Localization_MiniFactory", "Localization_MegaFactory", "Localization_GigaFactory"];

    public FactoryLayout Layout { get; } = new(main.Layers);

    public Colour greenColor { get; init; } = Colour.Rgb(85, 239, 196);
    public Colour yellowColor { get; init; } = Colour.Rgb(255, 251, 209);
    public Colour greyColor { get; init; } = Colour.Rgb(99, 110, 114);
    public Colour lightGreyColor { get; init; } = Colour.Rgb(178, 190, 195);

    /// <summary>The hearts that the upgrade on the panel costs.</summary>
    public int price { get; private set; } = UpgradePrices[0];

    /// <summary>While the hearts of an upgrade are counting down.</summary>
    public bool isUpgrading { get; private set; }

    public FactoryUpgradeLayout upgradeFactory_Panel => Layout.upgradeFactory_Panel;

    private static int Level => FactoriesData.Instance.factoryLevel.value;

    /// <summary>The hearts that the next level costs, from the level it is bought at.</summary>
    public static int UpgradePrice(int level) => UpgradePrices[Math.Clamp(level, 0, UpgradePrices.Length - 1)];

    public void UpgradePanelOn()
    {
        SoundManager.PlaySound(Sound.ButtonClick3);
        SoundManager.PlaySound(Sound.PanelOn);
        UpdateFactoryUI();
        // At the top level the sounds and the refresh still happen, but no panel opens;
        // WarnOfMaxLevel relies on this before it shows its warning.
        if (Level >= MaxLevel)
            return;

        upgradeFactory_Panel.CloseWith(UpgradePanelOff);
        upgradeFactory_Panel.PopIn();
        price = UpgradePrice(Level);
        upgradeFactory_Panel.upgradeBtnPrice_txt.Text = CurrencyType.Hearts.Format(price);
    }

    public void UpgradePanelOff()
    {
        SoundManager.PlaySound(Sound.MessageOff);
        upgradeFactory_Panel.PopOut(Ease.OutBack);
    }

    public void UpgradeFactory()
    {
        SoundManager.PlaySound(Sound.ButtonClick2);

        // The panel lingers while it closes; a level is bought only from a panel that is open, and only once per press.
        if (!upgradeFactory_Panel.IsOpen || Level >= MaxLevel)
            return;

        // Charges the price set when the panel opened. On a shortage the level and the panel stay
        // as they are; on success the level rises at once, without waiting for PaymentCounted.
        if (!Wallet.Instance.TrySpend(CurrencyType.Hearts, price, PaymentSeconds, PaymentCounted))
        {
            main.PopUps.WarnOfShortage(CurrencyType.Hearts);
            return;
        }

        SoundManager.PlaySound(Sound.MegafactoryOn);
        main.PopUps.WellDoneOnOff();
        vfxController.Instance.FxConfetti();
        isUpgrading = true;
        // Raised before the save and the refreshes below, which would otherwise store and draw the
        // old level.
        FactoriesData.Instance.factoryLevel.value = Math.Min(Level + 1, MaxLevel);
        SaveProgress();
        UpdateFactoryUI();
        main.Employees.UpdateEmployeesSlots();
        UpgradePanelOff();
    }

    public void UpdateFactoryUI()
    {
        UpdateUpgradeSignUI();
        int level = Level;
        for (int i = 0; i < Layout.factory_btns.Count; i++)
            Layout.factory_btns[i].Active = i == level;

        var panel = upgradeFactory_Panel;
        panel.factoryTytle_txt.Phrase(Names[level]);
        // The top level has no next title, so indexing UpgradeTitles with 3 would throw; the panel
        // keeps its previous offer.
        if (level >= MaxLevel)
            return;

        panel.tytle_txt.Phrase(UpgradeTitles[level]);
        panel.factory_img.Sprite = Layout.factory_btns[level].Picture.Sprite;
        foreach (var previews in (IReadOnlyList<SlotPreview>[])[panel.mechSlots, panel.manSlots])
        {
            for (int i = 0; i < previews.Count; i++)
            {
                // At level 1, preview 0 is yellow and unmarked, preview 1 green with the check,
                // and preview 2 grey with the lock.
                previews[i].Colour = i < level ? yellowColor : i == level ? greenColor : greyColor;
                (previews[i].Check.Active, previews[i].Lock.Active) = (i == level, i > level);
            }
        }
    }

    public void UpdateUpgradeSignUI()
    {
        var sign = Layout.upgradeSign;
        sign.Active = Level < MaxLevel;
        if (!sign.Active)
            return;

        int next = UpgradePrice(Level);
        float hearts = Wallet.Instance.Available(CurrencyType.Hearts);
        // Hearts are held as a float to keep the fraction: 125 of 250 fills the bar to 0.5.
        Layout.upgradeSignFillImg.Fill = hearts / next;
        Layout.upgradeSignFillImg.Colour = hearts >= next ? greenColor : lightGreyColor;
        Layout.upgradeSignTxt.Phrase(UpgradeTitles[Level]);
    }

    protected override void OnEnable() => BusinessActions.CurrencyUpdated += UpdateUpgradeSignUI;

    protected override void OnDisable() => BusinessActions.CurrencyUpdated -= UpdateUpgradeSignUI;

    protected override void Start()
    {
        // Handlers can be bound once, because each building is active only at its own level; the
        // last one leads to the warning.
        for (int level = 0; level < Layout.factory_btns.Count; level++)
            Layout.factory_btns[level].Bind(level == MaxLevel ? WarnOfMaxLevel : UpgradePanelOn);

        upgradeFactory_Panel.upgrade_btn.Bind(UpgradeFactory);
        UpdateFactoryUI();
        // Draws again after a wait, so a level set since Start shows too.
        this.Wait(1, UpdateFactoryUI);
    }

    private void WarnOfMaxLevel()
    {
        UpgradePanelOn();
        main.PopUps.WarningOn("factoryMaxLevel", Translate("Localization_MaxLevelReached"));
    }

    private void PaymentCounted()
    {
        isUpgrading = false;
        SoundManager.PlaySound(Sound.OkButton);
    }
}
