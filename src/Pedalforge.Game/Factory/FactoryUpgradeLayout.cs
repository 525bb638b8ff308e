namespace Pedalforge.Game.Factory;

/// <summary>The offer of the next factory level: the factory as it stands, the slots that the upgrade opens, and its price.</summary>
public sealed class FactoryUpgradeLayout : Dialog
{
    public FactoryUpgradeLayout() : base(1300, 720)
    {
        Body.AddRange(
            Theme.Well(560, 460).At(-330, 60).With(
                factory_img = new Picture((Sprite?)null, 520, 374).At(0, 30),
                factoryTytle_txt = Theme.Heading(500, 40).Coloured(Palette.Action).At(0, -186)),
            Theme.Body(560, 90).Phrase("Factory_MoreStaff").At(300, 236),
            Previews("wrench", out var mechanics).At(300, 110),
            Previews("task", out var managers).At(300, -50),
            upgrade_btn = Theme.Button("Factory_Upgrade", Palette.Go, 460, 100, "upgrade").Priced(CurrencyType.Hearts).At(0, -265));
        (mechSlots, manSlots) = (mechanics, managers);
        upgradeBtnPrice_txt = upgrade_btn.Price!.Label;
    }

    public Label tytle_txt => Title;
    public Button exit_btn => ExitButton;
    public Picture factory_img { get; }
    public Label factoryTytle_txt { get; }

    /// <summary>The third, fourth and fifth slot of each kind, which the three upgrades open in turn.</summary>
    public IReadOnlyList<SlotPreview> mechSlots { get; }

    public IReadOnlyList<SlotPreview> manSlots { get; }

    public ThickButton upgrade_btn { get; }
    public Label upgradeBtnPrice_txt { get; }

    private static Node Previews(string icon, out IReadOnlyList<SlotPreview> previews)
    {
        SlotPreview[] row = [new(icon), new(icon), new(icon)];
        previews = row;
        return Row(26, row);
    }
}
