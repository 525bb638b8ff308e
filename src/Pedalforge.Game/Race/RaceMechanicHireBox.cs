namespace Pedalforge.Game.Race;

/// <summary>One row of the race-mechanic hire list.</summary>
public sealed class RaceMechanicHireBox : Node
{
    public const float TileWidth = 1260;
    public const float TileHeight = 150;

    public RaceMechanicHireBox()
    {
        Size = new(TileWidth, TileHeight);
        AddRange(
            Theme.Card(TileWidth, TileHeight - 12, Palette.Raised),
            Theme.Framed(icon = new Picture((Sprite?)null, 120, 120), Palette.Blue).At(-550, 0),
            nameText = Theme.Heading(330, 44).Aligned(TextAlign.Left).At(-290, 24),
            rankText = Theme.Caption(330, 30).Aligned(TextAlign.Left).At(-290, -30),
            Row(8, Theme.Icon("power", 52), power_txt = Theme.Heading(150, 44).Hugging()).At(40, 0),
            hire_btn = Theme.Button("Localization_Hire", Palette.Go, 380, 100).Priced(CurrencyType.Coins).At(400, 0),
            companyRank_txt = Theme.Body(380, 90, size: 32).Coloured(Palette.Stop).At(400, 0));
        LockIcon = Add(Theme.Icon("lock", 60).At(-500, -40));
    }

    public Picture icon { get; }
    public Label nameText { get; }
    public Label rankText { get; }
    public Label power_txt { get; }
    public ThickButton hire_btn { get; }
    public Label companyRank_txt { get; }
    public Node LockIcon { get; }

    /// <summary>The league that the mechanic needs, written into the lock's phrase.</summary>
    public int rankToken { get; private set; }

    public void SetEmployee(RaceMechanic raceMech, bool isAvailable)
    {
        nameText.Text = raceMech.Name;
        power_txt.Text = $"+{RaceMechanicStaticValues.GetRaceMechPowerToBike(raceMech.Rank)}";
        rankText.Text = $"{Translate("Localization_Rank")} {raceMech.Rank + 1}";
        icon.Sprite = raceMech.Sprite;
        rankToken = ItemStaticRaceValues.GetLeagueLevelRequirement(raceMech.Rank + 1);
        icon.Tint = isAvailable ? Colour.White : Colour.White.Mix(Palette.Muted, 0.6f);
        LockIcon.Active = !isAvailable;

        hire_btn.Active = isAvailable;
        companyRank_txt.Active = !isAvailable;
        companyRank_txt.Text = Translate("Localization_SponsorRankRiquired", rankToken);
        if (!isAvailable)
            return;

        hire_btn.Interactable = !raceMech.IsHired;
        hire_btn.Caption.Phrase(raceMech.IsHired ? "Localization_Hired" : "Localization_Hire");
        hire_btn.Price!.Active = !raceMech.IsHired;
        hire_btn.Price.Amount = raceMech.Price;
    }
}
