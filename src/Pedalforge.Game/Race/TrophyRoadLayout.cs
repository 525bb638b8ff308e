/*
 * Builds the scrolling trophy road once, in the constructor, and holds the parts that can be
 * changed afterwards. PlaceOf turns a trophy count into a distance from the road's left end, and
 * the bars, markers and reward buttons get their places through it, so they stay in step with one
 * another. Keep files a changeable piece in a list while it is being placed, so an index there
 * stands for a league, a marker or a backpack tier. Connect attaches the two controllers later and
 * must run before Items or BarController is used. RewardRow ties a reward table to its buttons,
 * and RewardButton stacks the pieces that show its state.
 */
namespace Pedalforge.Game.Race;

/// <summary>
/// The trophy road: seventeen leagues side by side, with what each trophy count unlocks above the bars and the rewards below.
/// It covers the whole page and comes and goes at once.
/// </summary>
public sealed class TrophyRoadLayout : FullScreenPanel
{
    /// <summary>Canvas units of road for one league, and of the gap before its bar.</summary>
    public const float LeagueLength = 1450;
    public const float Gap = 175;
    public const float BarLength = LeagueLength - Gap;
    /// <summary>
    /// Each league is a gap followed by its bar, so the last bar ends exactly here. The finish flag
    /// stands 60 units further on, inside the scroll view's 140 units of padding.
    /// </summary>
    public const float RoadLength = Leagues.Count * LeagueLength;

    public TrophyRoadLayout()
    {
        // Children are placed from this node's centre, which is why the scenery and the content
        // below are both shifted left by half the road to count from its left end.
        var scrolled = new Node().Sized(RoadLength, Canvas.Height);
        Body.Add(new Box(Palette.Ink) { Size = Canvas.Size, Opaque = true, Blocks = true });
        Body.Add(scrollbarView = new ScrollView(Axis.Horizontal, Canvas.Width, Canvas.Height, scrolled) { Padding = 140 });
        scrollbar = Body.Add(Theme.Scrollbar(scrollbarView).At(0, -500));

        // The panorama runs along under the road; only the pieces on screen are drawn.
        var scenery = scrolled.Add(new Node().At(-RoadLength / 2, 0));
        // Taken from the scroll view so that the panorama and its tint also cover the padding at
        // both ends; a change to the padding carries through to both.
        float margin = scrollbarView.Padding;
        // Rounded up, so the last piece may run past the right margin rather than leave a strip
        // bare.
        int pieces = (int)MathF.Ceiling((RoadLength + 2 * margin) / Canvas.Width);
        for (int i = 0; i < pieces; i++)
            scenery.Add(new Picture("places/trophy-road", Canvas.Width, Canvas.Height).At((i + 0.5f) * Canvas.Width - margin, 0));

        // Added after the pictures to lie over them and darken them. It runs from one margin
        // before the road to one margin after it.
        scenery.Add(new Box(Palette.Ink.WithAlpha(0.3f)) { Size = new(RoadLength + 2 * margin, Canvas.Height) }.At(RoadLength / 2, 0));
        scenery.EachFrame(() =>
        {
            // A piece is as wide as the canvas, so it overlaps the screen only while its centre is
            // less than one canvas width from the middle. The tint is a Box, not a Picture, so
            // this loop leaves it on.
            foreach (var piece in scenery.Children.OfType<Picture>())
                piece.Active = MathF.Abs(piece.CanvasPosition.X) < Canvas.Width;
        });

        // Everything else is placed from the road's left end, level with where it stood over the old fixed backdrop.
        var content = scrolled.Add(new Node().At(-RoadLength / 2, -40));

        for (int league = 0; league < Leagues.Count; league++)
        {
            // The left end of the league's bar. For the first league this is 175, which puts the
            // bar's middle at 812.5 and the badge at 87.5, halfway across the gap.
            float start = PlaceOf(Leagues.GetLeagueStart(league));
            float middle = start + BarLength / 2;
            var bar = content.Add(new Node().At(middle, 20));
            // The order matters: the dark box shows as a rim 6 units wide, the pale fill lies on
            // it, and the current fill goes on top so that both amounts can be read. A radius of
            // 23 is half the height and gives round ends.
            bar.AddRange(
                new Box(Palette.Ink, 30).Sized(BarLength + 12, 58),
                Keep(progressBarsMaxFillImage, new FillBar(Palette.Mint.WithAlpha(0.45f)) { Radius = 23 }.Sized(BarLength, 46)),
                Keep(progressBarsCurrentFillImage, new FillBar(Palette.Go) { Radius = 23 }.Sized(BarLength, 46)));
            var badge = content.Add(new Node().At(start - Gap / 2, 20));
            badge.AddRange(
                Keep(trophiesLight, new Picture("effects/glow", 360, 360) { Tint = Palette.Gold, Alpha = 0 }),
                new Picture($"leagues/league-{league + 1}", 150, 162).With(Theme.Heading(70, 44).Plain($"{league + 1}").At(0, 6)),
                Keep(trophiesIcon, new Node(Theme.Card(190, 64, Palette.Violet), Row(4, Theme.Icon("trophy", 44), Keep(trophiesTxt, Theme.Heading(120, 34).Hugging()))).At(0, 130).Hidden()));
            content.Add(Theme.Heading(BarLength, 30).Plain($"{Leagues.GetLeagueStart(league)}").Aligned(TextAlign.Left).At(middle, -34));
        }

        // The top of the road.
        content.Add(new Picture("race/finish-flag", 110, 82).At(RoadLength + 60, 30));

        for (int i = 0; i < Leagues.TrackMarkers.Length; i++)
        {
            // The first markers are tracks; the road goes on past the last track, with league badges instead.
            string picture = i < 6 ? $"scenery/{i + 3}/thumbnail" : $"leagues/league-{i + 2}";
            var marker = content.Add(new Node().At(PlaceOf(Leagues.TrackMarkers[i]), 300));
            // Both looks are placed on the same spot and share an index in their lists, so one of
            // them has to be hidden for the marker to read properly. The same goes for the lock
            // and info icons of the hints.
            marker.AddRange(
                Keep(unLockedTracks, Theme.Framed(new Picture(picture, 150, 94), Palette.Go)),
                Keep(lockedTracks, new Node(Theme.Framed(new Picture(picture, 150, 94) { Tint = Palette.Muted }, Palette.Muted), Theme.Icon("lock", 56))));
        }

        for (int i = 0; i < Leagues.HintMarkers.Length; i++)
        {
            var marker = content.Add(new Node().At(PlaceOf(Leagues.HintMarkers[i]), 180));
            marker.AddRange(
                Theme.Disc(Palette.Card, 80),
                Keep(hintLockIcons, Theme.Icon("lock", 52)),
                Keep(hintCheckIcons, Theme.Icon("info", 60)),
                Keep(hintTxt, Theme.Caption(200, 26).Coloured(Colour.White).Phrase("Road_Hint").At(0, -60)));
        }

        for (int tier = 0; tier < BackpackTiers.All.Count; tier++)
        {
            // The first tier stands 70 units to the right of its trophy count's true place; the
            // others stand exactly on theirs.
            var marker = content.Add(new Node().At(PlaceOf(BackpackTiers.All[tier].Trophies) + (tier == 0 ? 70 : 0), -110));
            // Sprites are picked by tier index, so backpackSprites needs at least as many entries
            // as there are tiers, or building the road throws.
            marker.AddRange(
                Keep(backpackLight, new Picture("effects/glow", 260, 260) { Tint = Palette.Gold }),
                Keep(cardLight, new Box(Colour.Clear, 24) { Outline = Palette.Gold, OutlineWidth = 6 }.Sized(150, 160)),
                new Picture(LootBoxController.backpackSprites[tier], 120, 135),
                Keep(backpackLockIcons, Theme.Icon("lock", 50).At(40, -40)),
                Keep(backpackCheckIcons, Theme.CheckMark(50).At(40, -40)),
                Keep(backpackRaceRewardTxt, Theme.Caption(240, 24).Coloured(Palette.Gold).Phrase("Localization_RaceReward").At(0, 92)));
        }

        // The heights are 80 units apart and a button is 72 high, which leaves 8 units between
        // rows. A new row needs a height of its own.
        Rows = [RewardRowOf(content, Leagues.DpRewards, CurrencyType.Dp, -215), RewardRowOf(content, Leagues.HeartsRewards, CurrencyType.Hearts, -295), RewardRowOf(content, Leagues.CoinsRewards, CurrencyType.Coins, -375)];

        // These go on the body and not on the scrolled node, so they stay put while the road moves
        // beneath them.
        Body.AddRange(
            Theme.Card(520, 96, Palette.Violet).At(-660, 470).With(Theme.Icon("trophy", 70).At(-200, 0), playerCurrentTrophiesTxt = Theme.Heading(300, 52).At(30, 0)),
            fundsBg = new Node(Theme.Card(420, 96), fundsIcons = Theme.Icon(CurrencyType.Dp, 70).At(-150, 0), fundsTxt = Theme.Heading(260, 50).At(40, 0)).At(0, 470),
            Exit = Theme.IconButton("close", Palette.Stop).At(880, 470));
        fundsBg.Alpha = 0;
    }

    public ScrollView scrollbarView { get; }
    public Scrollbar scrollbar { get; }
    public List<FillBar> progressBarsCurrentFillImage { get; } = [];
    public List<FillBar> progressBarsMaxFillImage { get; } = [];
    public List<Node> trophiesIcon { get; } = [];
    public List<Picture> trophiesLight { get; } = [];
    public List<Label> trophiesTxt { get; } = [];
    public Label playerCurrentTrophiesTxt { get; }
    public List<Node> lockedTracks { get; } = [];
    public List<Node> unLockedTracks { get; } = [];
    public List<Node> hintLockIcons { get; } = [];
    public List<Node> hintCheckIcons { get; } = [];
    public List<Label> hintTxt { get; } = [];
    public List<Node> backpackLockIcons { get; } = [];
    public List<Node> backpackCheckIcons { get; } = [];
    public List<Picture> backpackLight { get; } = [];
    public List<Node> cardLight { get; } = [];
    public List<Label> backpackRaceRewardTxt { get; } = [];

    /// <summary>The design-point, heart and coin rewards, in that order.</summary>
    public IReadOnlyList<RewardRow> Rows { get; }

    public Node fundsBg { get; }
    public Picture fundsIcons { get; }
    public Label fundsTxt { get; }
    public Button Exit { get; }

    /// <summary>
    /// Null until Connect has run, although the type does not say so.
    /// </summary>
    public TrophiesProgressItemsController Items { get; private set; } = null!;

    public TrophiesProgressBarController BarController { get; private set; } = null!;

    /// <summary>Where a trophy count lies along the road, from its left end.</summary>
    public static float PlaceOf(int trophies)
    {
        // Counts at or beyond the end of the last league all share the road's end, so nothing
        // placed by this method lies further right.
        if (trophies >= Leagues.GetLeagueEnd(Leagues.Count - 1))
            return RoadLength;

        int index = Leagues.LeagueOf(trophies) - 1;
        // The share of the league already covered. The cast comes before the division, as whole
        // numbers would otherwise give 0 for the entire bar.
        float share = (float)(trophies - Leagues.GetLeagueStart(index)) / (Leagues.GetLeagueEnd(index) - Leagues.GetLeagueStart(index));
        // Halfway through the second league, index 1 and share 0.5 give 1450 + 175 + 637.5 =
        // 2262.5.
        return index * LeagueLength + Gap + share * BarLength;
    }

    /// <summary>Puts the road's two controllers on it, which come and go with it; the main scene's workshop does this once.</summary>
    public void Connect(MainScene main)
    {
        // Both controllers receive the finished layout, so this belongs after construction. A
        // second call would build another pair and overwrite both properties.
        Items = Attach(new TrophiesProgressItemsController(main, this));
        BarController = Attach(new TrophiesProgressBarController(this));
    }

    /// <summary>
    /// Returns the item it lists, so a piece can be filed and placed in a single expression. The
    /// order of calls sets the index.
    /// </summary>
    private static T Keep<T>(List<T> list, T item)
    {
        list.Add(item);
        return item;
    }

    private static RewardRow RewardRowOf(Node content, (int Trophies, int Amount)[] rewards, CurrencyType currency, float y)
    {
        var row = new RewardRow(currency, rewards);
        // Buttons are added in table order, so Buttons[i] belongs to Rewards[i]; keep the two in
        // step.
        for (int i = 0; i < rewards.Length; i++)
            row.Buttons.Add(content.Add(new RewardButton(currency, rewards[i].Amount).At(PlaceOf(rewards[i].Trophies), y)));

        return row;
    }
}

/// <summary>One kind of reward along the road.</summary>
public sealed class RewardRow(CurrencyType currency, (int Trophies, int Amount)[] rewards)
{
    public CurrencyType Currency { get; } = currency;

    public (int Trophies, int Amount)[] Rewards { get; } = rewards;

    public List<RewardButton> Buttons { get; } = [];

    /// <summary>
    /// Whatever is neither design points nor hearts falls to the coins prefix, so a row in a
    /// further currency would share its keys with the coins row until it gets a case here.
    /// </summary>
    public string ClaimKeyPrefix => Currency switch
    {
        CurrencyType.Dp => "DpClaimedIndex_",
        CurrencyType.Hearts => "HeartsClaimedIndex_",
        _ => "CoinsClaimedIndex_",
    };
}

/// <summary>A one-off reward of the road: locked, claimable, or claimed.</summary>
public sealed class RewardButton : Button
{
    public RewardButton(CurrencyType currency, int amount)
    {
        Size = new(150, 72);
        // A new button looks locked: the glow, the star and the claimed mark start hidden. Lock
        // and star share one corner, so only one should show at a time. The claimed mark comes
        // last, so that its dark sheet covers the icon and the amount.
        AddRange(
            Glow = new Box(Colour.Clear, 24) { Outline = Palette.Gold, OutlineWidth = 6 }.Sized(166, 88).Hidden(),
            new Box(Palette.Card, 20) { Outline = Palette.Ink, OutlineWidth = 4 }.Sized(150, 72),
            Icon = Theme.Icon(currency, 52).At(-44, 0),
            Theme.Heading(90, 30).Plain(currency.Format(amount)).At(26, 0),
            LockIcon = Theme.Icon("lock", 40).At(62, 26),
            CheckIcon = Theme.Icon("star", 40).At(62, 26).Hidden(),
            ClaimedMark = new Node(new Box(Palette.Ink.WithAlpha(0.7f), 20).Sized(150, 72), Theme.CheckMark(56)).Hidden());
    }

    public Node Glow { get; }
    public Picture Icon { get; }
    public Node LockIcon { get; }
    public Node CheckIcon { get; }
    public Node ClaimedMark { get; }
}
