/*
 * Builds the welcome card, with a racer on the left and two pages sharing the space on the right.
 * The welcome shows first and the three promises start hidden; Intro swaps them and binds both
 * buttons.
 */
namespace Pedalforge.Game.Profile;

/// <summary>The card of the first launch.</summary>
public sealed class IntroLayout : Popup
{
    public IntroLayout() => Body.Add(Theme.Card(1360, 720).At(0, -30).With(
        new Box(Palette.Violet, 24).Sized(420, 660).At(-440, 0).With(
            new Picture("effects/rays", 420, 420) { Tint = Palette.Action }.At(0, 70).With(new RotateLefrRightImage()),
            new Picture("people/racer-0-full", 380, 620)),
        wellcome_txt = new Node(
            new Picture("ui/logo", 230, 230).At(0, 205),
            Theme.Shout(800, 64).Phrase("Intro_Welcome").At(0, 40),
            Theme.Body(780, 120, size: 36).Phrase("Intro_Lead").At(0, -72)).At(220, 0),
        main_txt = Column(18, Step("race", "Intro_Race", 0.1f), Step("parts", "Intro_Build", 1), Step("business", "Intro_Sell", 1.8f)).At(220, 100).Hidden(),
        NextButton = Theme.Button("Intro_Next", Palette.Action, 440, 110, "next").At(30, -236),
        SkipButton = Theme.Button("Intro_Skip", Palette.Blue, 350, 90, "skip").At(460, -236)));

    public Node wellcome_txt { get; }
    /// <summary>
    /// Hidden at first; Intro.Next shows it as it hides the welcome.
    /// </summary>
    public Node main_txt { get; }
    public Button NextButton { get; }
    public Button SkipButton { get; }

    // The three promises are written out one after the other as they appear.
    private static Box Step(string icon, string phrase, float typingDelay)
    {
        // The text spans -268 to 392 and the icon ends at -288, which leaves 20 between them.
        // Widening either means moving the other.
        var text = Theme.Body(660, 112, size: 34).Aligned(TextAlign.Left).Phrase(phrase).At(62, 0);
        TextAsistent.On(text, typingDelay);
        return Theme.Well(830, 136).With(Theme.Icon(icon, 104).At(-340, 0), text);
    }
}
