namespace Pedalforge.Game.Currency;

// Outline only: the area fills this in.
public sealed class CurrencyResourseController(MainScene main) : GameComponent
{
    internal MainScene Main => main;

    public bool isFreeHeartsToCollect { get; set; }

    public void FreeHeartsReward() { }
}
