using System.Globalization;
using Pedalforge.Game.Race.Scene.Views;

namespace Pedalforge.Game.Race.Scene;

/// <summary>The bike's card: power, battery, engine and brakes. It opens by itself in the very first race and holds it.</summary>
public sealed class InfoData(RaceScene scene, RacePanelsLayout panels) : Component
{
    private const float HiddenY = 1100;

    private static bool IsRaceOver => GameManager.instance is { IsPlayerOut: true } or { _isGameOver: true };

    public void InfoOn()
    {
        if (IsRaceOver)
            return;

        SoundManager.PlaySound(Sound.ButtonClick2, Sound.PanelOn);
        PauseMenu.IsPaused = true;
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
            // A race that ended while the card came up has nothing left to hold: the card gives way to the end panels,
            // which run on the clock.
            if (IsRaceOver)
                InfoOff();
            else if (panels.Info.IsOpen)
                Clock.TimeScale = 0;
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
        Clock.TimeScale = 1;
        PauseMenu.IsPaused = false;
        panels.Info.ExitButton.RemoveAllListeners();
        panels.Info.blackBg_btn.RemoveAllListeners();
        panels.Info.Close(0.5f).MoveYTo(HiddenY, 0.5f, Ease.OutBack).InRealTime();
        var preferences = Runtime.Current.SaveFile.Preferences;
        this.Wait(0.5f, () =>
        {
            // The first race's lights wait for the card to close; the race has one sequence only.
            bool isFirstRace = !preferences.HasKey(GasBrakesButtons.RaceFirstTut);
            if ((isFirstRace && scene.Player is { } player && player.Rig.Frame.Position.X <= 2) || PauseMenu.Instance.StartLightsOnResume)
            {
                PauseMenu.Instance.StartLightsOnResume = false;
                GameManager.instance?.StartRaceLights();
            }

            preferences.SetInt(GasBrakesButtons.RaceFirstTut, 1);
        });
    }

    protected override void OnEnable() => scene.Hud.InfoButton.Bind(InfoOn);

    protected override void OnDisable() => scene.Hud.InfoButton.RemoveAllListeners();

    protected override void Start() => this.Wait(0.5f, () =>
    {
        if (!Runtime.Current.SaveFile.Preferences.HasKey(GasBrakesButtons.RaceFirstTut))
            InfoOn();
    });
}
