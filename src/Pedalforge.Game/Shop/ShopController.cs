/*
 * Opens and closes the shop panel and switches its tabs. Start hides the layout, binds the tab
 * buttons and, after a wait, lets the hearts and shop buttons elsewhere open the hearts tab.
 * ShopHeartsOn and ShopRacerSkinOn first show the panel through ShopPanelOn and then pick a page
 * through OnClickSetButton, which sets OpenTab; ShopPanelOff puts OpenTab back to 0. Opening and
 * closing also remove or place the tutorial hand, and OnDisable unbinds the buttons.
 */
namespace Pedalforge.Game.Shop;

/// <summary>The shop panel and its three tabs: hearts, racers and secretaries.</summary>
public sealed class ShopController(MainScene main) : GameComponent
{
    /// <summary>
    /// Tabs count from 1 so that 0 can stand for a closed shop; the layout's lists count from 0, so
    /// tab 3 is entry 2.
    /// </summary>
    public const int HeartsTab = 1;
    public const int RacerTab = 2;
    public const int SecretaryTab = 3;

    private static readonly Colour IdleTab = new(0.3882353f, 0.43137255f, 0.44705883f);

    public ShopLayout Layout { get; } = main.Layers.Shop.Add(new ShopLayout());

    public Label title_txt => Layout.title_txt;

    public Button shop_btn => main.Home.Layout.shop_btn;

    public Button shop2_btn => main.DailyOffer.Layout.shop2_btn;

    public Button hearts_btn => main.Currency.Layout.hearts_btn;

    /// <summary>The shop's own badge, and the one on the parts-set button.</summary>
    public IReadOnlyList<Node> notification_icon => [main.Home.Layout.ShopBadge, main.Home.Layout.PartsBadge];

    /// <summary>Where the tutorial points once the shop is closed.</summary>
    public Node newBikeButton => main.Home.Layout.partsSet_btn;

    /// <summary>The tab that shows, from 1 to 3; 0 while the shop is closed.</summary>
    public int OpenTab { get; private set; }

    // A panel of the staff, the stores or the factory lies under the shop, and the shop's background must not close it.
    private bool IsAreaPanelOpen
    {
        get
        {
            Popup[] under =
            [
                main.Employees.employeeInterface_Panel, main.Hire.Layout, main.Tasks.Layout,
                main.Stores.storeBuyPanel, main.Stores.storeStatusPanel, main.Factory.upgradeFactory_Panel,
            ];
            return under.Any(panel => panel.IsOpen);
        }
    }

    public void ShopPanelOn()
    {
        var layout = Layout;
        // An earlier opening may have bound the background, so it is cleared first and bound again
        // only when no area panel lies beneath.
        layout.blackBg_btn.RemoveAllListeners();
        if (!IsAreaPanelOpen)
            layout.blackBg_btn.Bind(ShopPanelOff);

        layout.ExitButton.Bind(ShopPanelOff);
        layout.PopIn();
        main.FreeHearts.UI_Initialize();
        main.Home.Layout.setting_btn.Active = false;
        // Read at each opening, so the tabs show whoever is hired at that moment.
        layout.racerBtnIcon.Sprite = RacerSkins.skinSprites[RacePilotData.Instance.RacerHiredIndex.value];
        layout.secretaryBtnIcon.Sprite = RacerSkins.secretarySprites[SecretaryData.Instance.secretaryHiredIndex];
        if (!Tutorials.isTutUnlockBikeItem)
            TutorialHand.Instance.DestroyTutHand();
    }

    public void ShopHeartsOn()
    {
        ShopPanelOn();
        OnClickSetButton(HeartsTab);
    }

    public void ShopRacerSkinOn()
    {
        if (main.CompanyPanel.Layout.IsOpen)
            main.CompanyPanel.MyCompanyPanelOff();

        ShopPanelOn();
        OnClickSetButton(RacerTab);
    }

    /// <summary>
    /// Takes 1 to 3, since index - 1 picks the page: 3 opens entry 2, the crew page.
    /// </summary>
    public void OnClickSetButton(int index)
    {
        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PanelOn);
        main.RacerSkins.SelectPersonPanelJustOff();
        title_txt.Phrase("Localization_Racer");
        if (index == HeartsTab)
            title_txt.Phrase("Localization_Hearts");
        else if (index == RacerTab)
            main.RacerSkins.SecretaryRacerPanelOn(RacerSkins.Racer);
        else if (index == SecretaryTab)
            main.RacerSkins.SecretaryRacerPanelOn(RacerSkins.Secretary);

        // The pages go off before one goes on, because the crew page is listed twice: in a single
        // pass, picking racers would show it at entry 1 and hide it again at entry 2.
        foreach (var page in Layout.SetsPanels)
            page.Active = false;

        for (int tab = 0; tab < Layout.Sets_btns.Count; tab++)
        {
            bool isChosen = tab == index - 1;
            var button = Layout.Sets_btns[tab];
            (button.Interactable, button.Colour, Layout.Marks[tab].Active) = (!isChosen, isChosen ? Palette.Violet : Palette.Violet * IdleTab, isChosen);
        }

        Layout.SetsPanels[index - 1].Active = true;
        OpenTab = index;
    }

    public void ShopPanelOff()
    {
        // Closing a shut shop does nothing, so no sound plays and no tutorial hand appears.
        if (!Layout.IsOpen)
            return;

        SoundManager.PlaySound(Sound.MessageOff);
        main.RacerSkins.SelectPersonPanelJustOff();
        Layout.PopOut(Ease.InBack);
        Layout.CrewPage.Active = false;
        OpenTab = 0;
        main.Home.Layout.setting_btn.Active = true;
        UpdateShopBtnsUI();
        main.FreeHearts.UpdateItemCardUI();
        if (!Tutorials.isTutUnlockBikeItem && Tutorials.isTutOpenBikePartsShop)
            TutorialHand.Instance.InstantiateTutHand(newBikeButton, isDarkBg: false);
    }

    public void UpdateShopBtnsUI()
    {
        foreach (var button in (Button[])[hearts_btn, shop_btn, shop2_btn])
            button.Bind(ShopHeartsOn);
    }

    protected override void Start()
    {
        if (Layout.Active)
            Layout.Close(hideAfter: 0);

        for (int tab = 0; tab < Layout.Sets_btns.Count; tab++)
        {
            // A copy for each pass, as the lambdas would otherwise share the loop variable and see
            // its final value on a click.
            int index = tab + 1;
            Layout.Sets_btns[tab].Bind(() => OnClickSetButton(index));
        }

        this.Wait(1, UpdateShopBtnsUI);
    }

    protected override void OnDisable()
    {
        // Three of these buttons belong to layouts outside the shop and would otherwise go on
        // calling this component.
        foreach (var button in Layout.Sets_btns.Concat<Button>([hearts_btn, shop_btn, shop2_btn]))
            button.RemoveAllListeners();
    }
}
