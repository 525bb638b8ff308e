/*
 * Builds the nodes for the row of slot buttons and for the dialog that shows one backpack, and
 * leaves behaviour to BackpackSlotController. The controller adds both to their layers, binds the
 * buttons, hangs a BackpackTile on each slot and fills in the dialog's texts, prices and picture
 * before play reaches them.
 */
namespace Pedalforge.Game.Backpacks;

/// <summary>The five backpack slots along the foot of the race page.</summary>
public sealed class BackpackSlotsLayout : Node
{
    public BackpackSlotsLayout()
    {
        Position = new(-50, -345);
        // Offsets are centred on the third of five slots: 0 gives -436, 2 gives 0, 4 gives 436.
        // Tiles are 200 wide, so 18 stays between neighbours.
        for (int slot = 0; slot < SponsorsRecord.Slots; slot++)
            slots.Add(Add(new Button().Sized(BackpackTile.TileWidth, BackpackTile.TileHeight).At((slot - 2) * 218, 0)));
    }

    /// <summary>The slot buttons; each holds the tile it shows.</summary>
    public List<Button> slots { get; } = [];
}

/// <summary>What a backpack holds and how long it takes, with the ways to open it sooner.</summary>
public sealed class BackpackPanelLayout : Dialog
{
    public BackpackPanelLayout() : base(1100, 640)
    {
        // Activate, blocked and speed-up share one position, so the controller must keep exactly
        // one of them active. ShowUnlockTime also reads the speed-up button's Active to tell which
        // view is up.
        Body.AddRange(
            new Picture("effects/rays", 460, 460) { Tint = Palette.Gold.WithAlpha(0.25f) }.At(-300, 40),
            panelBackpackImage = new Picture((Sprite?)null, 300, 330).At(-300, 40),
            Theme.Well(520, 110).At(210, 150).With(
                Theme.Icon("parts", 64).At(-200, 0), panelLootXTxt = Theme.Heading(120, 44).At(-100, 0),
                Theme.Icon("star", 64).At(40, 0), panelIncludeXTxt = Theme.Heading(120, 44).At(140, 0)),
            Theme.Well(520, 100).At(210, 10).With(
                clockFace = Theme.Icon("clock-face", 72).At(-190, 0).With(clockArrow = Theme.Icon("clock-hand", 72)),
                panelTimerTxt = Theme.Heading(340, 48).At(50, 0)),
            panelActivateBtn = Theme.Button("Backpack_Unlock", Palette.Go, 460, 104, "clock").At(-280, -220),
            panelBlockedBtn = Theme.Button("Backpack_Blocked", Palette.Muted, 460, 104, "lock").At(-280, -220),
            panelSpeedUpBtn = Theme.Button("Backpack_Video", Palette.Violet, 460, 104, "video").At(-280, -220),
            panelOpenNowBtn = Theme.Button("Backpack_OpenNow", Palette.Action, 460, 104).Priced(CurrencyType.Hearts).At(260, -220));
        panelBlockedBtn.GreysOut = false;
        panelBackpackNameTxt = Title;
    }

    public Picture panelBackpackImage { get; }
    public Label panelBackpackNameTxt { get; }
    public Label panelLootXTxt { get; }
    public Label panelIncludeXTxt { get; }
    public Label panelTimerTxt { get; }
    public Node clockFace { get; }
    /// <summary>
    /// A child of the clock face, turned by the controller each frame while its clock flag is set.
    /// </summary>
    public Node clockArrow { get; }
    public ThickButton panelActivateBtn { get; }
    public ThickButton panelBlockedBtn { get; }
    public ThickButton panelSpeedUpBtn { get; }
    public ThickButton panelOpenNowBtn { get; }
    public Label panelOpenNowPriceTxt => panelOpenNowBtn.Price!.Label;
}
