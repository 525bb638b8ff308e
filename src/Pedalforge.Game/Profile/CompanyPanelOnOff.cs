namespace Pedalforge.Game.Profile;

/// <summary>Opens and closes the company's card. The first time, it can be left only by naming the company.</summary>
public sealed class CompanyPanelOnOff(MainScene main) : GameSingleton<CompanyPanelOnOff>(SecondCopy.TakesOver)
{
    public CompanyPanelLayout Layout { get; } = main.Layers.Panels.Add(new CompanyPanelLayout());

    private CompanyNameAndLevelData Body => field ??= new(Layout, MyCompanyPanelOff);

    public void MyCompanyPanelOn()
    {
        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PanelOn);
        Layout.PopIn();
        Body.CompanyDataInit();
        Layout.rider_img.Sprite = RacerSkins.skinBigSprites[RacePilotData.Instance.RacerHiredIndex.value];

        // The racer button closes the panel too, so it waits for the name as well.
        Layout.companyRacer_btn.Interactable = Tutorials.isTutIntro;
        if (Tutorials.isTutIntro)
        {
            Layout.CloseWith(MyCompanyPanelOff);
            return;
        }

        Layout.blackBg_btn.RemoveAllListeners();
        Layout.ExitButton.Bind(ButtonClick.LockClick);
    }

    public void MyCompanyPanelOff()
    {
        SoundManager.PlaySound(Sound.MessageOff);
        Layout.PopOut(Ease.InBack);
        if (Tutorials.isTutIntro)
            return;

        Tutorials.isTutIntro = true;
        SaveProgress();

        // The company is founded, at the first rank.
        vfxController.Instance.FxLevel1();
        this.Wait(1, main.PopUps.PointAtRaceButton);
    }

    protected override void Start()
    {
        main.Company.Header.Bind(MyCompanyPanelOn);
        Layout.companyRacer_btn.Bind(main.Shop.ShopRacerSkinOn);
    }
}
