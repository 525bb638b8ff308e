namespace Pedalforge.Game.Factory;

/// <summary>A staff slot as the factory upgrade panel shows it: open already, opened by this upgrade, or still locked.</summary>
public sealed class SlotPreview : Box
{
    public SlotPreview(string icon) : base(Palette.Paper, 22)
    {
        (Size, Outline, OutlineWidth) = (new(130, 130), Palette.Ink, Theme.OutlineWidth);
        AddRange(
            Theme.Icon(icon, 70),
            Check = Theme.CheckMark(56).At(44, 44).Hidden(),
            Lock = Theme.Icon("lock", 56).At(44, 44).Hidden());
    }

    public Node Check { get; }
    public Node Lock { get; }
}
