/*
 * Builds the node tree of the race reward panel in its constructor and keeps the parts that change
 * as read-only properties. It holds no logic of its own: RaceReward fills in the texts and
 * sprites, switches rows on and off and slides the buttons in. The panel starts hidden, and
 * RaceReward activates it when the reward is claimed.
 */
namespace Pedalforge.Game.Backpacks;

/// <summary>What a race has won: the place, the trophies, the backpack, and a video for more coins.</summary>
public sealed class RaceRewardLayout : Node
{
    public RaceRewardLayout()
    {
        (Size, Active, Blocks) = (Canvas.Size, false, true);
        // Each button sits 1700 units to the side inside a holder at -260 or 260, so RaceReward
        // brings it to its place by moving its X to 0.
        AddRange(
            new Box(Palette.Dim) { Size = Canvas.Size },
            new Picture("effects/rays", 900, 900) { Tint = Palette.Gold.WithAlpha(0.18f) }.At(0, 60),
            Theme.Card(1240, 700).At(0, 40).With(
                Theme.Card(620, 90, Palette.Violet).At(0, 350).With(placeValueTxt = Theme.Shout(560, 56)),
                Theme.Framed(playerIcon = new Picture((Sprite?)null, 170, 170), Palette.Blue).At(-420, 140),
                trophiesGo = new Node(Theme.Well(380, 110), Row(14, Theme.Icon("trophy", 80), TrophyChangeText = Theme.Heading(200, 56).Hugging())).At(-420, -60),
                coinsGo = new Node(Theme.Well(380, 110), Row(14, Theme.Icon("coin", 80), coinsRewardValueTxt = Theme.Heading(200, 56).Hugging())).At(-420, -60).Hidden(),
                new Node(Theme.Well(380, 90), Row(10, Theme.Icon("trophy", 60), trophiesCurrentValueTxt = Theme.Heading(220, 48).Hugging())).At(-420, -200),
                backpackBg = new Node(
                    new Picture("effects/glow", 520, 520) { Tint = Palette.Gold.WithAlpha(0.5f) },
                    backpackBlankIcon = new Picture((Sprite?)null, 320, 360) { Tint = Palette.Ink.Mix(Colour.White, 0.35f) },
                    backpackIcon = new Picture((Sprite?)null, 320, 360)).At(240, 60),
                backpackStatusTxt = Theme.Heading(560, 46).At(240, -200)),
            new Node(backToWorkshopBtn = Theme.Button("Reward_Continue", Palette.Go, 420, 110, "next").At(-1700, 0)).At(-260, -420),
            new Node(doubleRewardBtn = Theme.Button("Reward_Video", Palette.Violet, 460, 110, "video").At(1700, 0)).At(260, -420));
    }

    public Label placeValueTxt { get; }
    public Picture playerIcon { get; }
    public Node trophiesGo { get; }
    public Label TrophyChangeText { get; }
    /// <summary>
    /// Stands on the same spot as trophiesGo, so only one of the two rows may be active at a time.
    /// </summary>
    public Node coinsGo { get; }
    public Label coinsRewardValueTxt { get; }
    public Label trophiesCurrentValueTxt { get; }
    public Node backpackBg { get; }
    public Picture backpackBlankIcon { get; }
    /// <summary>
    /// Has the size and place of backpackBlankIcon, and is shown only when the race put a backpack
    /// in a slot.
    /// </summary>
    public Picture backpackIcon { get; }
    public Label backpackStatusTxt { get; }
    public ThickButton backToWorkshopBtn { get; }
    public ThickButton doubleRewardBtn { get; }
}
