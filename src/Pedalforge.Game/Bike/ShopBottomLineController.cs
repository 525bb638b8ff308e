namespace Pedalforge.Game.Bike;

/// <summary>The parts shop's twelve tabs: each shows its category's cards, and the one open cannot be pressed again.</summary>
public sealed class ShopBottomLineController(MainScene main) : GameComponent
{
    public PartsShopLayout Layout { get; } = new(main.CardLayout, main.Layers.Screens);

    public Node partsSetPanel => Layout.Panel;

    public Button partsSetBack_btn => Layout.partsSetBack_btn;

    public Button partsSetNext_btn => Layout.partsSetNext_btn;

    public IReadOnlyList<ShopTab> buttons => Layout.buttons;

    /// <summary>The catalogues, in tab order.</summary>
    public IReadOnlyList<ItemsNotOwned> itemsNotOwneds => [.. ItemCategory.ShopTabOrder.Select(main.Catalogue)];

    public bool[] isSelected { get; } = new bool[ItemCategory.ShopTabOrder.Count];

    /// <summary>The first frame that costs something: the tutorial points at it.</summary>
    public Node? TutorialCard => main.Catalogue(ItemCategory.Frames).Cards.GetValueOrDefault(1) is { IsDestroyed: false } card ? card : null;

    public void Initialize()
    {
        for (int i = 0; i < isSelected.Length; i++)
        {
            isSelected[i] = false;
            CheckIfSelected(i);
        }

        Action[] tabs = [Frames, Batteries, Engines, Stickers, Handlebars, Saddles, CrankSets, Pedals, Wheels, Brakes, Gears, Forks];
        for (int i = 0; i < tabs.Length; i++)
        {
            buttons[i].RemoveAllListeners();
            buttons[i].Bind(tabs[i]);
        }

        Frames();
        Layout.scrollbar.Value = 0;
    }

    public void Frames() => Open(0);

    public void Batteries()
    {
        // The colour picker's first-run hint may have left its hand on the builder's battery button.
        TutorialHand.Instance.DestroyTutHandOn(main.Builder.toggles[1]);
        Open(1);
    }

    public void Engines() => Open(2);

    public void Stickers() => Open(3);

    public void Handlebars() => Open(4);

    public void Saddles() => Open(5);

    public void CrankSets() => Open(6);

    public void Pedals() => Open(7);

    public void Wheels() => Open(8);

    public void Brakes() => Open(9);

    public void Gears() => Open(10);

    public void Forks() => Open(11);

    public void CheckIfSelected(int index)
    {
        buttons[index].tutorialMarker.Active = false;
        foreach (var button in buttons)
            button.highlight.Active = false;

        if (isSelected[index])
        {
            buttons[index].highlight.Active = true;
            foreach (var button in buttons)
                button.Interactable = false;

            this.Wait(0.5f, () =>
            {
                for (int i = 0; i < buttons.Count; i++)
                    buttons[i].Interactable = i != index;
            });
        }
        else
        {
            buttons[index].Interactable = true;
        }

        Tutorial(FindFirstFalseIndex(isSelected), index);
    }

    public static int FindFirstFalseIndex(bool[] bools) => Array.IndexOf(bools, false);

    public void Tutorial(int firstFalseIndex, int index)
    {
        if (!Tutorials.isTutShopNewBike && firstFalseIndex >= 0)
            buttons[firstFalseIndex].tutorialMarker.Active = true;
    }

    // The shop hides the pages: a tutorial hand left on one of their controls shows the way back through the shop's race button.
    // The shop's backdrop and tabs are what it draws first; they are rasterised while the curtain is still up.
    protected override void Start()
    {
        TutorialHand.Instance.WayBack = () => Layout.Panel.Active ? partsSetNext_btn : null;
        this.Wait(0.2f, Prepare);
    }

    private void Prepare()
    {
        Painter.Prepare(Layout.Backdrop.Sprite!, Canvas.Size);
        foreach (var icon in buttons.Select(button => button.Icon))
            Painter.Prepare(icon.Sprite!, icon.Size);
    }

    protected override void OnDisable()
    {
        foreach (var button in buttons)
            button.RemoveAllListeners();
    }

    private void Open(int tab)
    {
        SoundManager.PlaySound(Sound.ButtonClick3);
        itemsNotOwneds[tab].InstantiateNotOwnedCards();
        Layout.list.Value = 0;
        isSelected[tab] = true;
        CheckIfSelected(tab);
    }
}
