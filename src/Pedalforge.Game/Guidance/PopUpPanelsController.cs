/*
 * Shows messages over the main scene. The warning, reminder and congratulation panels are made
 * once with the controller and refilled on each use, while a toast is a new node each time. A
 * shortage passes through WarnOfShortage to WarningOn, and its OK button leads on through
 * WarningOffNextPanelOn. A reminder slides in, waits, slides out and is then switched off by
 * HideReminderAtOnce.
 */
namespace Pedalforge.Game.Guidance;

/// <summary>The main scene's message hub: warnings, toasts, reminders and congratulations.</summary>
public sealed partial class PopUpPanelsController(MainScene main) : GameComponent
{
    public SecretaryDialog Secretary { get; } = main.Layers.Dialogs.Add(new SecretaryDialog());

    public NoticeLayout Warning { get; } = main.Layers.Dialogs.Add(new NoticeLayout());

    /// <summary>Over the pages, but under whatever the player has opened.</summary>
    public ReminderLayout leftSideNotificationBlock { get; } = main.Layers.BottomLine.Add(new ReminderLayout());

    public WellDoneLayout WellDone { get; } = main.Layers.Effects.Add(new WellDoneLayout().At(0, 120));

    /// <summary>The warning that there is too little of a currency.</summary>
    public void WarnOfShortage(CurrencyType currency)
    {
        // Any currency not named here falls to the keys case. The subject strings must match those
        // that WarningOn and WarningOffNextPanelOn compare against.
        var (subject, phrase) = currency switch
        {
            CurrencyType.Hearts => ("hearts", "Secretary_NoHearts"),
            CurrencyType.Coins => ("coins", "Secretary_NoMoney"),
            CurrencyType.Dp => ("designPoints", "Secretary_NoDesingRating"),
            _ => ("keys", "Secretary_NoKeys"),
        };
        WarningOn(subject, Translate(phrase));
        // Must follow WarningOn, which sets the general info icon and would overwrite this one.
        Warning.Icon.Sprite = currency.Icon;
    }

    public void WarningOn(string subject, string message)
    {
        SoundManager.PlaySound(Sound.LockedBtn);

        // A warning that something is lacking also says so in its own sound.
        if (subject is "hearts" or "coins" or "designPoints" or "keys")
            SoundManager.PlaySound(Sound.NoFunds);

        Warning.Icon.Sprite = Sprite.Load("icons/info");
        Warning.Message.Text = message;
        // The subject picks the caption only among the four known words; any other gives a plain
        // "Ok".
        Warning.OkCaption.Text = subject switch
        {
            "hearts" => Translate("Localization_WarningButton_GetMoreHearts"),
            "coins" => Translate("Localization_WarningButton_GetMoreCoins"),
            "designPoints" => Translate("Localization_WarningButton_GetMoreDP"),
            "keys" => Translate("Localization_WarningButton_GetMoreKeys"),
            _ => "Ok",
        };
        Warning.blackBg_btn.Bind(WarningOff);
        // Bound anew for each warning, because the subject decides what OK does: "hearts" closes
        // the panel and opens the heart shop half a second later, "keys" only closes it.
        Warning.OkButton.Bind(() => WarningOffNextPanelOn(subject));
        Warning.Unfold();
    }

    public void WarningOff()
    {
        SoundManager.PlaySound(Sound.PanelOff);
        Warning.Fold();
    }

    /// <summary>A toast. Like hints and reminders, it is dropped until the tutorial is finished.</summary>
    public void NotificationOnOff(string message, Colour linesColor)
    {
        if (Tutorials.isTutFinished)
            main.Layers.Effects.Add(new NotificationUI()).NotificationUISetUp(new Notification(message, linesColor));
    }

    protected override void Awake() =>
        Node.Attach(new PinKeeper(leftSideNotificationBlock.Bell, () => leftSideNotificationBlock.Active, (fx, at) => fx.FxPinOnBubble(at)));

    public void LeftSideNotificationBlockOn(Sprite icon, string message)
    {
        if (!Tutorials.isTutFinished)
            return;

        SoundManager.PlaySound(Sound.OkButton);
        var block = leftSideNotificationBlock;
        (block.Active, block.Picture.Sprite, block.Text.Text) = (true, icon, message);
        block.Bind(LeftSideNotificationBlockOff);
        // A slide-out still running would otherwise work against the new slide and, on completing,
        // hide the block.
        block.KillTweens();
        block.MoveXTo(ReminderLayout.ShownX, 1.5f, Ease.InOutBack);
        // Hiding the reminder does not switch this icon off again.
        main.Home.businessBtnCheckIcon.Active = true;
        // The wait counts from the call, so after the 1.5 spent sliding in, the reminder rests for
        // about 11.5 unless it is pressed first.
        this.Wait(13, LeftSideNotificationBlockOff);
    }

    /// <summary>
    /// The block is switched off only when the slide ends, so it stays visible on its way out.
    /// </summary>
    public void LeftSideNotificationBlockOff() =>
        leftSideNotificationBlock.MoveXTo(ReminderLayout.HiddenX, 1, Ease.InOutBack).OnComplete(HideReminderAtOnce);

    public void HideReminderAtOnce()
    {
        // Tweens go first, or a running slide would move the block away from the hidden position
        // set next.
        leftSideNotificationBlock.KillTweens();
        (leftSideNotificationBlock.X, leftSideNotificationBlock.Active) = (ReminderLayout.HiddenX, false);
    }

    public void WellDoneOnOff()
    {
        vfxController.Instance.FxCardsFirework(main.Layers.Effects);
        WellDone.ShowFor(6);
    }

    private void WarningOffNextPanelOn(string subject)
    {
        WarningOff();
        if (subject == "hearts")
            this.Wait(0.5f, main.Shop.ShopHeartsOn);
        else if (subject is "coins" or "designPoints")
            this.Wait(0.5f, WarningOff);
    }
}
