namespace Pedalforge.Game.Settings;

/// <summary>The switch that counts the tutorial's steps as done, or lets them run again.</summary>
public sealed class SwichToggle(SwitchLayout toggle, Action followFlags) : Component
{
    private Vector2 handlePosition;
    private Colour backgroundDefaultColor;
    private Colour handleDefaultColor;

    /// <summary>The colours of the off state.</summary>
    public Colour backgroundActiveColor { get; init; } = Palette.Muted;

    public Colour handleActiveColor { get; init; } = Palette.Soft;

    public void OnSwitch(bool on)
    {
        ButtonClick.CircleEffectSound();
        Show(on);
        var tutorials = TutorialsData.Instance;
        tutorials.isTutOn = on;
        if (on)
            tutorials.isTutIntro = true;

        tutorials.isTutStoreOn = tutorials.isTutShopNewBike = tutorials.isTutMechTask = tutorials.isTutManTask = on;
        tutorials.isTutOpenBikePartsShop = tutorials.isTutUnlockBikeItem = tutorials.isTutShopCollectCoins = on;
        tutorials.isTutRace = tutorials.isTutRaceTrophies = tutorials.isTutRaceMechanic = tutorials.isTutRaceStarted = on;

        // A skipped tutorial points nowhere: a hand left on a step now counted done (the race bike's, behind the builder)
        // would outlive its step, since the step takes its hand away only when the player does it.
        if (on)
            TutorialHand.Instance.DestroyTutHand();

        AllServices.Container.Single<ISaveLoadService>().SaveProgress();
        followFlags();
    }

    protected override void Awake()
    {
        handlePosition = toggle.uiHandleRectTransform.Position;
        (backgroundDefaultColor, handleDefaultColor) = (toggle.backgroundImage.Colour, toggle.handleImage.Colour);
        toggle.Changed += OnSwitch;
    }

    protected override void OnEnable()
    {
        toggle.IsOn = TutorialsData.Instance.isTutOn;
        Show(toggle.IsOn);
    }

    protected override void OnDestroy() => toggle.Changed -= OnSwitch;

    private void Show(bool on)
    {
        toggle.uiHandleRectTransform.Position = on ? handlePosition : -handlePosition;
        toggle.backgroundImage.Colour = on ? backgroundDefaultColor : backgroundActiveColor;
        toggle.handleImage.Colour = on ? handleDefaultColor : handleActiveColor;
    }
}
