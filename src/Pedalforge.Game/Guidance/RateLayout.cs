namespace Pedalforge.Game.Guidance;

/// <summary>The request to rate the game, with a way to write instead, to wait, or to be left alone.</summary>
public sealed class RateLayout : Popup
{
    public RateLayout() => Body.Add(Theme.Card(1040, 680).With(
        Row(10, Enumerable.Range(0, 5).Select(_ => Theme.Icon("star", 84))).At(0, 230),
        Theme.Heading(900, 56).Phrase("Rate_Title").At(0, 130),
        Theme.Body(900, 110).Phrase("Rate_Message").At(0, 40),
        Grid(2, 28,
            rate_btn = Theme.Button("Rate_Rate", Palette.Go, 440, 100, "star"),
            feedback_btn = Theme.Button("Rate_Feedback", Palette.Blue, 440, 100, "mail"),
            later_btn = Theme.Button("Rate_Later", Palette.Violet, 440, 100),
            never_btn = Theme.Button("Rate_Never", Palette.Muted, 440, 100)).At(0, -150)));

    public ThickButton rate_btn { get; }
    public ThickButton feedback_btn { get; }
    public ThickButton later_btn { get; }
    public ThickButton never_btn { get; }
}
