/*
 * Builds the fixed parts of one review card, while ReviewsController later writes the words and
 * counts up the score and bar.
 */
namespace Pedalforge.Game.Reviews;

/// <summary>One press review: the magazine's badge, its words, and a score that fills its bar.</summary>
public sealed class ReviewCard : Node
{
    public ReviewCard(int press)
    {
        Add(Theme.Card(760, 136, Palette.Paper).With(
            new Box(Press[press], 20) { Outline = Palette.Ink, OutlineWidth = 4 }.Sized(124, 72).At(-314, 0)
                .With(Theme.Heading(112, 28).Phrase($"Reviews_Press{press}")),
            feedback_txt = new Label(new TextStyle(Typeface.Bold, 28, Palette.Ink), 430, 110).Aligned(TextAlign.Left).At(-30, 0),
            amountTxt = Theme.Heading(90, 56).Plain("0").At(300, 14),
            ratingFillImg = Theme.Bar(120, 22, Palette.Gold).At(300, -40)));
        // The review's words are shown as they stand, with no markup read from them.
        feedback_txt.ReadsMarkup = false;
    }

    /// <summary>
    /// The press number picks both the badge colour here and the phrase Reviews_Press0 to
    /// Reviews_Press3, so it must be 0 to 3; 4 would throw.
    /// </summary>
    private static Colour[] Press => [Palette.Heart, Palette.Blue, Palette.Go, Palette.Violet];

    public Label feedback_txt { get; }
    public Label amountTxt { get; }
    public FillBar ratingFillImg { get; }
}
