namespace Pedalforge.Game.Race;

/// <summary>One race-mechanic slot of the workshop: a portrait with the power the mechanic adds, or an offer to hire one.</summary>
public sealed class MechanicSlotButton : Button
{
    public MechanicSlotButton()
    {
        Size = new(150, 140);
        AddRange(
            Background = new Box(Palette.Card, 24) { Outline = Palette.Ink, OutlineWidth = 5 }.Sized(150, 140),
            HiredFace = new Node(
                Portrait = new Picture((Sprite?)null, 134, 124).At(0, -2),
                new Box(Palette.Mint, 18) { Outline = Palette.Ink, OutlineWidth = 4 }.Sized(86, 40).At(46, 60)
                    .With(PowerText = Theme.Heading(76, 28))).Hidden(),
            EmptyFace = new Node(
                Theme.Icon("plus", 64).At(0, 18),
                Theme.Heading(130, 28).Phrase("Localization_Hire").At(0, -40)),
            Marker = Theme.Badge().At(62, 56).Hidden(),
            HintMarker = new Box(Colour.Clear, 28) { Outline = Palette.Gold, OutlineWidth = 6 }.Sized(166, 156).Hidden());
    }

    public Box Background { get; }
    public Node HiredFace { get; }
    public Picture Portrait { get; }
    public Label PowerText { get; }
    public Node EmptyFace { get; }

    /// <summary>A mark of the slot's own, which the workshop hides whenever it redraws the slot.</summary>
    public Node Marker { get; }

    /// <summary>The glow that invites the first hire.</summary>
    public Node HintMarker { get; }
}
