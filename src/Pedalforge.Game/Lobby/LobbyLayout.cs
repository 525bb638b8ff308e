namespace Pedalforge.Game.Lobby;

/// <summary>The lobby's card over the paddock: a strip of the tracks, and the buttons to host a race or to join one.</summary>
public sealed class LobbyLayout : Node
{
    public const int Tracks = 10;
    private const float ThumbnailWidth = 240;

    public LobbyLayout()
    {
        var strip = Row(18, Enumerable.Range(0, Tracks).Select(track =>
            Theme.Framed(new Picture($"scenery/{(track < Tracks - 1 ? track.ToString() : "training")}/thumbnail", ThumbnailWidth, 150))));
        lobbyBg = Add(new Node(
            new Box(Palette.Dim) { Size = Canvas.Size, Blocks = true },
            Theme.Card(1180, 700).At(0, -20).With(
                Theme.Card(720, 84, Palette.Violet).At(0, 350).With(Theme.Heading(660, 46).Phrase("Lobby_Title")),
                Theme.Body(1040, 90, size: 34).Phrase("Lobby_Pitch").At(0, 230),
                Theme.Well(1080, 210).At(0, 60).With(
                    Strip = new ScrollView(Axis.Horizontal, 1060, 200, strip) { Padding = (1060 - ThumbnailWidth - Theme.OutlineWidth) / 2 },
                    new Box(Colour.Clear, 24) { Outline = Palette.Action, OutlineWidth = 8 }.Sized(ThumbnailWidth + 34, 196)),
                hostButton = Theme.Button("Lobby_Host", Palette.Go, 440, 100, "race").At(-250, -200),
                clientButton = Theme.Button("Lobby_Client", Palette.Blue, 440, 100, "next").At(250, -200))));
    }

    public Node lobbyBg { get; }
    public ScrollView Strip { get; }
    public ThickButton hostButton { get; }
    public ThickButton clientButton { get; }
}
