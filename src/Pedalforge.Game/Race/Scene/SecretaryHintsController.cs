/*
 * Shows the secretary's panel with one piece of advice. While enabled it listens for the player's
 * crash, an empty battery and the end of the race; the handlers pick a hint and wait before
 * SecretaryHintsOn opens the panel and binds its buttons. Either button leads to
 * SecretaryHintsOff, which shrinks the parts in reverse order and closes the panel.
 */
using Pedalforge.Game.Race.Scene.Views;

namespace Pedalforge.Game.Race.Scene;

/// <summary>The secretary's advice, two seconds after a crash, an empty battery or a low place.</summary>
public sealed class SecretaryHintsController(RacePanelsLayout panels) : Component
{
    private const float AdviceDelay = 2;

    public static string HintMessage(SecretaryHintsType hintsType) => hintsType switch
    {
        SecretaryHintsType.UpgradeBike => Translate("Localization_SecretaryHintUpgradeBike"),
        SecretaryHintsType.Battery => Translate("Localization_SecretaryHintBattery"),
        SecretaryHintsType.Engine => Translate("Localization_SecretaryHintEngine"),
        SecretaryHintsType.Brakes => Translate("Localization_SecretaryHintBrakes"),
        SecretaryHintsType.Fork => Translate("Localization_SecretaryHintFork"),
        SecretaryHintsType.Power => Translate("Localization_SecretaryHintPower"),
        _ => "",
    };

    public void SecretaryHintsOn(SecretaryHintsType hintsType)
    {
        SoundManager.PlaySound(Sound.NewsNotification);
        panels.Secretary.Open();
        panels.SecretaryIcon.Sprite = RacerSkins.secretarySprites[Math.Clamp(SecretaryData.Instance.secretaryHiredIndex, 0, 8)];
        Node[] parts = [panels.SecretaryIcon, panels.SecretaryDot1, panels.SecretaryDot2, panels.SecretaryBox];
        // The parts pop up one after another: they start at 0, 0.1, 0.2 and 0.3 seconds, so the
        // last is full size at 0.8.
        for (int i = 0; i < parts.Length; i++)
        {
            parts[i].KillTweens();
            parts[i].Scale = Vector2.Zero;
            parts[i].ScaleTo(1, 0.5f, Ease.OutBack).Delay(i * 0.1f).InRealTime();
        }

        panels.SecretaryOk.Caption.Phrase("Localization_GotIt");
        panels.SecretaryMessage.Text = HintMessage(hintsType);
        panels.SecretaryOk.Bind(SecretaryHintsOff);
        panels.Secretary.blackBg_btn.Bind(SecretaryHintsOff);
    }

    public void SecretaryHintsOff()
    {
        // Without an open panel there is nothing to shrink, and no sound should play.
        if (!panels.Secretary.IsOpen)
            return;

        SoundManager.PlaySound(Sound.MessageOff);
        Node[] parts = [panels.SecretaryBox, panels.SecretaryDot2, panels.SecretaryDot1, panels.SecretaryIcon];
        for (int i = 0; i < parts.Length; i++)
        {
            // A press within the first 0.8 seconds comes while parts still grow, so their tweens
            // must end before the shrinking starts.
            parts[i].KillTweens();
            parts[i].ScaleTo(0, 0.3f, Ease.OutBack).Delay(i * 0.1f).InRealTime();
        }

        panels.SecretaryMessage.Text = "";
        panels.Secretary.blackBg_btn.RemoveAllListeners();
        panels.SecretaryOk.RemoveAllListeners();
        // The last part starts at 0.3 seconds and shrinks for 0.3, which makes the 0.6 given here.
        panels.Secretary.Close(0.6f);
    }

    protected override void OnEnable()
    {
        RaceActions.PlayerCrashed += Crashed;
        RaceActions.PlayerFinishedWithLowBattery += RanDry;
        RaceActions.GameOver += Over;
    }

    protected override void OnDisable()
    {
        RaceActions.PlayerCrashed -= Crashed;
        RaceActions.PlayerFinishedWithLowBattery -= RanDry;
        RaceActions.GameOver -= Over;
    }

    private void Crashed()
    {
        // Drawn when the crash happens, so the hint is settled before the wait begins.
        var advice = Dice.Range(0, 3) switch { 0 => SecretaryHintsType.Fork, 1 => SecretaryHintsType.Brakes, _ => SecretaryHintsType.UpgradeBike };
        this.Wait(AdviceDelay, () => SecretaryHintsOn(advice));
    }

    private void RanDry() => this.Wait(AdviceDelay, () => SecretaryHintsOn(SecretaryHintsType.Battery));

    private void Over()
    {
        int k = Dice.Range(0, 2);
        // The place is read when the event is raised, so it must be set by then. Places 4 to 6
        // bring a hint; place 3 does not, nor does a missing GameManager.
        if (GameManager.instance is { _playerFinishedScore: >= 4 and <= 6 })
            this.Wait(AdviceDelay, () => SecretaryHintsOn(k == 0 ? SecretaryHintsType.Engine : SecretaryHintsType.Power));
    }
}
