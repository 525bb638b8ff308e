using System.Globalization;
using Pedalforge.Game.Race.Scene.Views;

namespace Pedalforge.Game.Race.Scene;

/// <summary>The bike's card: power, battery, engine and brakes. It opens by itself in the very first race and holds it.</summary>
public sealed class InfoData(RaceScene scene, RacePanelsLayout panels) : Component
{
    private const float HiddenY = 1100;

    public void InfoOn()
    {
        // A race that is over, or being left, is not held again: the card would stand over its end panels.
        if (!scene.Hold.Take(RaceHolder.Card, InfoOff))
            return;

        SoundManager.PlaySound(Sound.ButtonClick2, Sound.PanelOn);
        var info = panels.Info;
        info.CloseWith(InfoOff);
        info.Open();
        info.Body.Y = HiddenY;
        info.Body.MoveYTo(-60, 0.8f, Ease.OutCubic).InRealTime();

        var bike = RaceBikeData.Instance;
        ShowBar(0, bike.raceBikePowerPlusExtraPower.value, 2850);
        ShowBar(1, bike.raceBikeBatteryLevel.value, 13);
        ShowBar(2, bike.raceBikeEngineLevel.value, 13);
        ShowBar(3, bike.raceBikeBrakesLevel.value, 35);
        this.Wait(1, () =>
        {
            if (panels.Info.IsOpen)
                scene.Hold.StopClock(RaceHolder.Card);
        });
    }

    // A new bike's bars stand nearly empty, so each carries its figure too.
    private void ShowBar(int bar, int value, float full)
    {
        panels.InfoBars[bar].Fill = value / full;
        panels.InfoValues[bar].Text = value.ToString(CultureInfo.InvariantCulture);
    }

    public void InfoOff()
    {
        if (!panels.Info.IsOpen)
            return;

        SoundManager.PlaySound(Sound.PanelOff);
        panels.Info.ExitButton.RemoveAllListeners();
        panels.Info.blackBg_btn.RemoveAllListeners();
        panels.Info.Close(0.5f).MoveYTo(HiddenY, 0.5f, Ease.OutBack).InRealTime();

        // Seen is seen as the card is closed, and saved with that frame: a game closed while it slides away does not
        // bring it back by itself, nor does the release below, which runs what waited for the race to be free.
        Runtime.Current.SaveFile.Preferences.SetInt(GasBrakesButtons.RaceFirstTut, 1);

        // The lights that the card kept waiting start as it leaves the screen, unless something holds the race again by
        // then; the first race's lights are those due since its start, so that the race has one sequence only.
        scene.Hold.Release(RaceHolder.Card, lightsAfter: 0.5f);
    }

    // Only a race with a card shows the card's button.
    protected override void OnEnable()
    {
        scene.Hud.InfoButton.Active = true;
        scene.Hud.InfoButton.Bind(InfoOn);
    }

    protected override void OnDisable() => scene.Hud.InfoButton.RemoveAllListeners();

    // The first race's card opens by itself, once a pause or the card itself, that the player was quicker to open, has
    // ended; a card closed meanwhile has been seen.
    protected override void Start() => this.Wait(0.5f, () => scene.Hold.WhenFree(() =>
    {
        if (!Runtime.Current.SaveFile.Preferences.HasKey(GasBrakesButtons.RaceFirstTut))
            InfoOn();
    }));
}
