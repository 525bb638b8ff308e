namespace Pedalforge.Game.Settings;

/// <summary>The tutorial switch: a pill with a round handle that slides from side to side.</summary>
public sealed class SwitchLayout : Toggle
{
    public SwitchLayout()
    {
        Size = new(170, 84);
        AddRange(
            backgroundImage = new Box(Palette.Go, 42) { Outline = Palette.Ink, OutlineWidth = Theme.OutlineWidth }.Sized(170, 84),
            uiHandleRectTransform = new Node(handleImage = Theme.Disc(Colour.White, 66)).At(43, 0));
    }

    public Box backgroundImage { get; }

    public Node uiHandleRectTransform { get; }

    public Box handleImage { get; }
}
