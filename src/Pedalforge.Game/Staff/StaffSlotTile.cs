namespace Pedalforge.Game.Staff;

/// <summary>One staff slot at the side of the business page: a hire sign, the worker with a status light, or a lock.</summary>
public sealed class StaffSlotTile : ThickButton
{
    public const float Side = 120;

    public StaffSlotTile() : base(Palette.Paper, Side, Side)
    {
        (Glossy, GreysOut) = (false, false);
        Showing(
            HireSign = Column(2, Theme.Icon("plus", 52), Theme.Body(Side - 8, 30, size: 24).Coloured(Palette.Ink).Phrase("Localization_Hire")),
            WorkerGroup = new Node(
                Portrait = new Picture((Sprite?)null, Side - 14, Side - 14).At(0, -2),
                StatusLight = Theme.Disc(Palette.Mint, 26).At(Side / 2 - 18, Side / 2 - 18))
            { Active = false },
            LockSign = Theme.Icon("lock", 48).At(Side / 2 - 16, Side / 2 - 16).Hidden(),
            Invitation = new Box(Colour.White.WithAlpha(0), 22) { Outline = Palette.Gold, OutlineWidth = 5 }.Sized(Side - 6, Side - 6),
            TimerDisplay = new Box(Palette.Ink.WithAlpha(0.86f), 12).Sized(Side - 16, 34).At(0, -Side / 2 + 24)
                .With(TimerText = Theme.Heading(Side - 24, 24)).Hidden(),
            RewardIcon = new Picture(CurrencyType.Dp.Icon, 54, 54).At(Side / 2 - 14, 14 - Side / 2).Hidden());

        // The first hire is worth a glance: the empty slot's frame breathes until then.
        Invitation.EachFrame(() => Invitation.Alpha = 0.55f + 0.45f * MathF.Sin((float)Clock.RealTime * 4));
        RewardIcon.EachFrame(() => RewardIcon.Scale = new(1 + 0.12f * MathF.Abs(MathF.Sin((float)Clock.RealTime * 3))));
    }

    public Node HireSign { get; }
    public Node WorkerGroup { get; }
    public Picture Portrait { get; }
    public Box StatusLight { get; }
    public Node LockSign { get; }

    /// <summary>The part that shows only until the slot is first filled.</summary>
    public Node Invitation { get; }

    public Node TimerDisplay { get; }
    public Label TimerText { get; }
    public Picture RewardIcon { get; }
}
