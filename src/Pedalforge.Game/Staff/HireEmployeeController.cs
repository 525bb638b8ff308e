namespace Pedalforge.Game.Staff;

/// <summary>
/// Hiring, for the office staff and the race mechanics alike. The staff room or the race workshop sets the kind and the
/// slot; office staff are listed on this panel, and the race side, beside this file, lists race mechanics in the workshop.
/// </summary>
public sealed partial class HireEmployeeController(MainScene main) : GameSingleton<HireEmployeeController>(SecondCopy.DestroysItself)
{
    public const int RaceMechanic = 2;
    private const float PaymentSeconds = 1;

    /// <summary>The kind being hired: 0 mechanic, 1 manager, 2 race mechanic.</summary>
    public static int employeeType { get; set; }

    /// <summary>The slot, 0 to 4, being filled.</summary>
    public static int slotIndex { get; set; }

    public static Sprite[] mechSprites => field ??= Sprite.Series("people/mechanic-{0}", 10);

    public static Sprite[] manSprites => field ??= Sprite.Series("people/manager-{0}", 10);

    /// <summary>First names by rank index. Office staff go up to ten; the race side reads further along the mechanics'.</summary>
    public static IReadOnlyList<string> mechNames { get; } =
    [
        "Ollie", "Luz", "Marco", "Ruby", "Dante", "Suki", "Bruno", "Nia", "Otto", "Magnus",
        "Kai", "Greta", "Felix", "Tess", "Hugo", "Ines", "Rafa", "Yuki",
    ];

    public static IReadOnlyList<string> manNames { get; } =
    [
        "Kenji", "Emma", "Andre", "Leila", "Victor", "Imani", "Blake", "Vera", "Solomon", "Regina",
        "Priya", "Lucas", "Hana", "Omar", "Clara", "Mateo", "Zoe", "Noor",
    ];

    internal MainScene Main => main;

    /// <summary>While the coins of a hire count down.</summary>
    public bool isPaingForHiring { get; private set; }

    /// <summary>The coins of the hire that is being paid.</summary>
    public int priceForHiring { get; private set; } = 40;

    public Employee[] employees { get; } = new Employee[EmployeesRecord.Ranks];

    public HirePanelLayout Layout { get; } = main.Layers.Panels.Add(new HirePanelLayout());

    public SelectEmployeeLayout selectEmployee_Panel { get; } = main.Layers.Panels.Add(new SelectEmployeeLayout());

    public Stack hireContent => Layout.hireContent;

    /// <summary>Builds the list for the kind on the panel.</summary>
    public void UpdateEmployeesUI()
    {
        hireContent.DestroyChildren();
        if (employeeType == RaceMechanic)
            InitializeRaceMechanicData();
        else
            BuildOfficeList(StaffKind.Of(employeeType));
    }

    /// <summary>Adds a row under the rows already listed; the race side builds its list with it too.</summary>
    public EmployeeHireBox AddRow(Employee employee, bool isAvailable)
    {
        var row = hireContent.Add(new EmployeeHireBox());
        row.SetEmployee(employee, isAvailable);
        return row;
    }

    /// <param name="rank">The rank index, 0 to 9.</param>
    /// <param name="buffType">Not used by office staff.</param>
    /// <param name="racerIndex">Not used by office staff.</param>
    public void SelectEmployeePanelOn(int slot, int rank, int buffType = 0, int racerIndex = 0)
    {
        SoundManager.PlaySound(Sound.ButtonClick3);
        SoundManager.PlaySound(Sound.PanelOn);
        if (employeeType == RaceMechanic)
        {
            SelectRaceEmployeePanelOn(slot, rank);
            return;
        }

        var kind = StaffKind.Of(employeeType);
        int price = kind.HirePrice(rank);
        if (!Wallet.Instance.CanAfford(CurrencyType.Coins, price))
        {
            WarnOfShortCoins();
            return;
        }

        SelectEmployeePanelSetUp();
        var panel = selectEmployee_Panel;
        panel.selectTitle_txt.Text = Translate("Localization_Hire");
        panel.selectEmployee_icon.Sprite = kind.Portraits[rank];
        (panel.selectName_txt.Active, panel.selectName_txt.Text) = (true, kind.Names[rank]);
        panel.selectPower_go.Active = false;
        panel.selectEmplHire_btn.Price!.Amount = price;
        panel.selectEmplHire_btn.Bind(() => Hire(kind, slot, rank));
        panel.selectRank_txt.Text = Translate("Localization_Rank") + " " + (rank + 1);
    }

    public void SelectEmployeePanelSetUp()
    {
        var panel = selectEmployee_Panel;
        panel.blackBg_btn.Bind(SelectEmployeePanelOff);
        panel.selectEmplExit_btn.Bind(SelectEmployeePanelOff);
        panel.PopIn();
    }

    public void SelectEmployeePanelOff()
    {
        SoundManager.PlaySound(Sound.MessageOff);
        selectEmployee_Panel.PopOut(Ease.OutBack);
    }

    public void HireMechanic(int slotIndex, int rank) => Hire(StaffKind.Mechanics, slotIndex, rank);

    public void HireManager(int slotIndex, int rank) => Hire(StaffKind.Managers, slotIndex, rank);

    /// <summary>Books a hire's coins, which count down over a second. False, and nothing booked, if they are short.</summary>
    public bool PayForHiring(int price)
    {
        if (!Wallet.Instance.TrySpend(CurrencyType.Coins, price, PaymentSeconds, () => isPaingForHiring = false))
            return false;

        (priceForHiring, isPaingForHiring) = (price, true);
        return true;
    }

    public void WarnOfShortCoins() => main.PopUps.WarnOfShortage(CurrencyType.Coins);

    /// <summary>Puts the candidate of a rank index into a slot, in place of whoever was there.</summary>
    public void Hire(StaffKind kind, int slot, int rank)
    {
        SoundManager.PlaySound(Sound.ButtonClick2);

        // Only an empty or idle slot takes a new worker, and nobody works in two slots.
        if (kind.IsRankHired(rank) || kind.BusyTask(slot) is not null || kind.ReadyTask(slot) is not null)
            return;

        if (!PayForHiring(kind.HirePrice(rank)))
        {
            WarnOfShortCoins();
            return;
        }

        for (int column = 0; column < kind.Hired.GetLength(1); column++)
            kind.Hired[slot, column] = column == rank;

        kind.Filled[slot] = true;
        SaveProgress();

        UpdateEmployeesUI();
        main.Employees.UpdateEmployeesSlots();
        SelectEmployeePanelOff();
        if (Layout.IsOpen)
            main.Employees.HirePanelOff("no sfx");

        if (main.Employees.employeeInterface_Panel.IsOpen)
            main.Employees.InterfaceUpdate(kind, slot);
    }

    private void BuildOfficeList(StaffKind kind)
    {
        for (int i = 0; i < employees.Length; i++)
            employees[i] = new(kind.Portraits[i], kind.Names[i], slotIndex, i + 1, kind.IsRankHired(i), kind.HirePrice(i));

        int companyLevel = CompanyData.Instance.companyLevel.value;
        foreach (var employee in employees.Where(employee => employee.Rank <= companyLevel).OrderByDescending(employee => employee.Rank))
            AddRow(employee, isAvailable: true);

        foreach (var employee in employees.Where(employee => employee.Rank > companyLevel))
            AddRow(employee, isAvailable: false);
    }
}
