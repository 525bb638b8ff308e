/*
 * Stacks the layers of one track's tile, from the postcard button up through the lock, the
 * selection frame and the timer. The constructor builds everything once, and only Timer starts
 * hidden, so whoever owns the tile must set Active on the layers to show a state, as
 * TrekController.GetTrackData does for the button and the lock. The texts and the timer's fill are
 * left for the owner to set.
 */
namespace Pedalforge.Game.Race;

/// <summary>One track on the race start panel: its postcard, its lock, the selection frame, how often it may still be raced and its unlock timer.</summary>
public sealed class TrackTile : Node
{
    public const float TileWidth = 300;
    public const float TileHeight = 190;

    /// <summary>
    /// The track counts from 0: it picks the picture folder and the required trophies as it stands,
    /// while the badge shows one more, so track 0 reads 1.
    /// </summary>
    public TrackTile(int track)
    {
        Size = new(TileWidth, TileHeight);
        // Later children cover earlier ones, so the order matters. The caption strip, 46 high at
        // -67, ends at -90, level with the lower edge of the 180-high picture.
        AddRange(
            TileButton = new Button().Sized(TileWidth, TileHeight).With(
                new Box(Palette.Ink, 26).Sized(TileWidth + 10, TileHeight + 10),
                new Picture($"scenery/{track}/thumbnail", TileWidth - 10, TileHeight - 10) { Clips = true },
                new Box(Palette.Ink.WithAlpha(0.55f), 14).Sized(64, 46).At(-110, 62).With(Theme.Heading(56, 32).Plain($"{track + 1}")),
                new Box(Palette.Ink.WithAlpha(0.72f), 14).Sized(TileWidth - 10, 46).At(0, -67),
                Row(8,
                    Caption = Theme.Caption(TileWidth - 60, 26).Coloured(Colour.White).Hugging(),
                    FirstValue = Theme.Heading(60, 30).Coloured(Palette.Gold).Hugging(),
                    SecondValue = Theme.Heading(TileWidth - 20, 30).Coloured(Palette.Mint).Hugging()).At(0, -67)),
            LockOverlay = new Button().Sized(TileWidth, TileHeight).With(
                new Box(Palette.Well.WithAlpha(0.8f), 24).Sized(TileWidth + 10, TileHeight + 10),
                Theme.Icon("lock", 76).At(0, 26),
                Row(6, Theme.Icon("trophy", 40), Theme.Heading(120, 34).Plain($"{ItemStaticRaceValues.GetRequiredTrophiesForTrackIndex(track)}").Hugging()).At(0, -40)),
            Frame = new Node(Marker = new Box(Colour.Clear, 30) { Outline = Palette.Gold, OutlineWidth = 8 }.Sized(TileWidth + 22, TileHeight + 22)),
            Timer = new Node(
                new Box(Palette.Ink.WithAlpha(0.85f), 18).Sized(TileWidth - 30, 64),
                Theme.Icon("clock", 44).At(-110, 0),
                TimerFill = Theme.Bar(170, 14, Palette.Stop).At(28, -16),
                TimerText = Theme.Heading(190, 28).At(28, 10)).At(0, 12).Hidden());
    }

    public Button TileButton { get; }
    public Button LockOverlay { get; }
    public Node Frame { get; }
    public Node Marker { get; }
    public Label Caption { get; }
    public Label FirstValue { get; }
    public Label SecondValue { get; }
    /// <summary>
    /// Holds the bar and the text, so switching this one node shows or hides both.
    /// </summary>
    public Node Timer { get; }
    public Label TimerText { get; }
    public FillBar TimerFill { get; }
}
