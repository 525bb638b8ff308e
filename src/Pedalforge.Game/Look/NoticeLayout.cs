namespace Pedalforge.Game.Look;

/// <summary>A short message beside an icon, with one button under it.</summary>
public sealed class NoticeLayout : Popup
{
    public NoticeLayout() => Body.Add(Theme.Card(1040, 400).With(
        Theme.Well(220, 220).At(-375, 58).With(Icon = Theme.Icon("warning", 160)),
        Message = Theme.Body(700, 220, size: 38).At(125, 58),
        OkButton = Theme.Button(null, Palette.Action, 560, 96).At(0, -126)));

    public Picture Icon { get; }
    public Label Message { get; }
    public ThickButton OkButton { get; }

    public Label OkCaption => OkButton.Caption;
}
