namespace Pedalforge.Game.Leaderboard;

/// <summary>The rating sheet: the company with its racer, and its latest and best trophy scores.</summary>
public sealed class LeaderboardLayout : Dialog
{
    public LeaderboardLayout() : base(1100, 700, Palette.Blue)
    {
        Title.Phrase("Leaderboard_Title");
        Body.AddRange(
            Theme.Framed(racer_img = new Picture((Sprite?)null, 300, 300), Palette.Violet).At(-330, 90),
            companyName_txt = Theme.Heading(420, 46).Coloured(Palette.Action).At(-330, -118),
            Column(20,
                Row(30,
                    Score("Leaderboard_Latest", "icons/trophy", out var latest),
                    Score("Leaderboard_Best", "ui/cup-gold", out var best)),
                empty_txt = Theme.Body(560, 120, size: 34).Phrase("Leaderboard_Empty"))
                .At(200, 20),
            Theme.Caption(960, 28).Phrase("Leaderboard_OnThisComputer").At(0, -230),
            ok_btn = Theme.Button("Leaderboard_Ok", Palette.Go, 340, 92).At(0, -300));
        (latest_txt, best_txt) = (latest, best);
        companyName_txt.ReadsMarkup = false;
    }

    public Picture racer_img { get; }
    public Label companyName_txt { get; }
    public Label latest_txt { get; }
    public Label best_txt { get; }
    public Label empty_txt { get; }
    public ThickButton ok_btn { get; }

    private static Box Score(string phrase, string picture, out Label figure) => Theme.Well(260, 300).With(
        Theme.Caption(240, 30).Phrase(phrase).At(0, 112),
        new Picture(picture, 120, 120).At(0, 20),
        figure = Theme.Heading(240, 64).At(0, -96));
}
