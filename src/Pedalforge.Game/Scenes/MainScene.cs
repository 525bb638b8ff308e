/*
 * Puts the main scene together in one constructor: first the layers, then sound and shared
 * helpers, then the controllers, most of which are handed this scene. Controllers reach one
 * another through the scene's properties, which are set only as the constructor gets to them. So
 * while a controller is being constructed it can use what was assigned above it, but a property
 * assigned further down is still null. Anything that needs a later controller has to wait until
 * the constructor has passed it.
 */
namespace Pedalforge.Game.Scenes;

/// <summary>
/// The race and business pages with every panel over them. The controllers sit on the scene's root, so they live
/// whichever page shows; each builds its layout into <see cref="Layers"/> and finds the others here.
/// </summary>
public sealed class MainScene : Scene
{
    public MainScene()
    {
        // The layers come first because the lines below pass on nodes of theirs, and because
        // ReviewsController and SettingController add their layouts to them in property
        // initializers, which run before Attach is even called.
        Layers = Add(new MainLayers());
        Attach(new GameSoundsData());
        Attach(new SoundSource(SoundBank.MainTheme, isMusic: true) { Loop = true, PlaysOnEnable = true });
        Attach(new TutorialHand(Layers.Hands));
        Attach(new vfxController(Layers.Effects));
        SceneSwitcher = Attach(new SceneSwitcher(Layers.Loading));

        Home = Attach(new HomeUIController(this));
        Currency = Attach(new CurrencyView(Layers.Wallet));
        Company = Attach(new CompanyView(this));
        CompanyPanel = Attach(new CompanyPanelOnOff(this));
        // CounterOf goes in as a method, not as a result: it reads Workshop when it is called, and
        // Workshop is still null here, so it must not be asked for Trophies until the constructor
        // has gone past it.
        Attach(new CurrencyParticleController(Layers.Effects, CounterOf));
        PopUps = Attach(new PopUpPanelsController(this));

        Workshop = Attach(new RaceWorkshopUIController(this));
        Trek = Attach(new TrekController(this));
        ScoreTimer = Attach(new ScoreTimer(this));

        BackpackSlots = Attach(new BackpackSlotController(this));
        LootBox = Attach(new LootBoxController(this));

        Factory = Attach(new FactoryUIController(this));
        Employees = Attach(new EmployeesController(this));
        Hire = Attach(new HireEmployeeController(this));
        Tasks = Attach(new EmployeeTaskController(this));
        Reminders = Attach(new LeftSideNotificationController(this));
        RatePrompt = Attach(new RateTheGame(this));

        // The spread runs the Select at once, so one component is attached per category, in
        // CatalogueOrder. Catalogue looks them up by position, so this order and
        // ItemCategory.CatalogueIndex must agree.
        Catalogues = [.. ItemCategory.CatalogueOrder.Select(itemID => Attach(new ItemsNotOwned(this, itemID)))];
        PartsShop = Attach(new ShopBottomLineController(this));

        Builder = Attach(new BottomLineButtonsController(this));
        // Built in the same order as Catalogues, so one index means the same category in both
        // lists.
        OwnedParts = [.. ItemCategory.CatalogueOrder.Select(itemID => Attach(new ItemsOwned(this, itemID)))];
        Fonts = Attach(new FontsOwned(this));
        Upgrades = Attach(new UpgradeItemsController(this));
        ColorPicker = Attach(new NewColorPicker(this));
        BikeView = Attach(new BikeView(this));

        Stores = Attach(new StoreUIController(this));
        StoreSlots = Attach(new StoresDataController(this));

        Sales = Attach(new SalesMarketPowerData(this));
        Share = Attach(new ShareController(this));
        // Its Awake hands the current value of BikeView to PresentationUIController, which keeps
        // it, so BikeView has to be assigned earlier than this.
        Reviews = Attach(new ReviewsController(this));

        Shop = Attach(new ShopController(this));
        FreeHearts = Attach(new CurrencyResourseController(this));
        RacerSkins = Attach(new RacerSkins(this));
        DailyOffer = Attach(new DailyOfferView(this));
        // Its Awake and Start go through Home, to the tutorial flags and the settings button, so
        // Home must be in place before they run.
        Settings = Attach(new SettingController(this));

        Attach(new CheckInternet());
        // Arguments are evaluated first and from the left, so the rewarded ads are attached, then
        // the interstitial ones, and the initializer that receives both comes last.
        Attach(new Ads_Initializer(Attach(new Ads_Rewarded()), Attach(new Ads_Interstitial())));
        Attach(new MainVideoRewards(this));
        Attach(new InitializeCloudServices());
        Attach(new Android_Notification());
        Attach(new Ios_Notification());
        Leaderboard = Attach(new LeaderboardSheet(this));
    }

    public MainLayers Layers { get; }
    public SceneSwitcher SceneSwitcher { get; }

    public HomeUIController Home { get; }
    public CurrencyView Currency { get; }
    public CompanyView Company { get; }
    public CompanyPanelOnOff CompanyPanel { get; }
    public PopUpPanelsController PopUps { get; }

    public RaceWorkshopUIController Workshop { get; }
    public TrekController Trek { get; }
    public ScoreTimer ScoreTimer { get; }

    public BackpackSlotController BackpackSlots { get; }
    public LootBoxController LootBox { get; }

    public FactoryUIController Factory { get; }
    public EmployeesController Employees { get; }
    public HireEmployeeController Hire { get; }
    public EmployeeTaskController Tasks { get; }
    public LeftSideNotificationController Reminders { get; }
    public RateTheGame RatePrompt { get; }

    /// <summary>The part cards' makings, shared by the parts shop and the builder.</summary>
    public ItemCardLayoutUI CardLayout { get; } = new();

    /// <summary>The part catalogue, by catalogue index: the eleven power categories, then stickers.</summary>
    public IReadOnlyList<ItemsNotOwned> Catalogues { get; }

    public ShopBottomLineController PartsShop { get; }

    public BottomLineButtonsController Builder { get; }

    /// <summary>The builder's owned parts, by catalogue index; the frames' list holds the current frame.</summary>
    public IReadOnlyList<ItemsOwned> OwnedParts { get; }

    public FontsOwned Fonts { get; }
    public UpgradeItemsController Upgrades { get; }
    public NewColorPicker ColorPicker { get; }
    public BikeView BikeView { get; }

    public StoreUIController Stores { get; }
    public StoresDataController StoreSlots { get; }

    public SalesMarketPowerData Sales { get; }
    public ShareController Share { get; }
    public ReviewsController Reviews { get; }

    public ShopController Shop { get; }
    public CurrencyResourseController FreeHearts { get; }
    public RacerSkins RacerSkins { get; }
    public DailyOfferView DailyOffer { get; }
    public SettingController Settings { get; }

    public LeaderboardSheet Leaderboard { get; }

    /// <summary>
    /// If CatalogueIndex gives 3 for an itemID, this returns the fourth catalogue attached.
    /// </summary>
    public ItemsNotOwned Catalogue(string itemID) => Catalogues[ItemCategory.CatalogueIndex(itemID)];

    /// <summary>
    /// Xp and Trophies are counted outside the wallet, on the company header and in the workshop;
    /// other types, such as Coins, fall through to the wallet layout's own target.
    /// </summary>
    private Node CounterOf(CurrencyType type) => type switch
    {
        CurrencyType.Xp => Company.Header.LevelBadge,
        CurrencyType.Trophies => Workshop.trophiesBtn,
        _ => Currency.Layout.TargetOf(type),
    };
}
