namespace Pedalforge.Game.Settings;

/// <summary>The chosen language, which opens the list of all eight. Each is named in its own tongue.</summary>
public sealed class LanguageDropdown : Node
{
    public static readonly IReadOnlyList<string> OwnNames =
        ["English", "Українська", "Русский", "Español", "Français", "Italiano", "Português", "Deutsch"];

    private const float ListShift = 70;

    private readonly ThickButton[] options;

    public LanguageDropdown()
    {
        Size = new(500, 92);
        Button = Theme.Button(null, Palette.Blue, 500, 92, "chevron-down");
        options = [.. OwnNames.Select(name => Theme.Button(null, Palette.Raised, 330, 84))];
        for (int i = 0; i < options.Length; i++)
        {
            options[i].Caption.Plain(OwnNames[i]);
            int index = i;
            options[i].Bind(() => Choose(index));
        }

        // A tap anywhere beside the list folds it.
        var shield = new Button().Sized(Canvas.Width * 2, Canvas.Height * 2);
        shield.Bind(Fold);
        // The list opens towards the right, so that it leaves the names of the settings beside it readable.
        List = new Node(shield, Theme.Card(720, 440).At(ListShift, 0).With(Grid(2, 14, options))).Hidden();
        Button.Bind(() => List.Active = !List.Active);
        AddRange(Button, List);
    }

    /// <summary>A language was picked, by its index.</summary>
    public event Action<int>? OnValueChanged;

    public ThickButton Button { get; }

    public Node List { get; }

    public IReadOnlyList<ThickButton> Options => options;

    public int Value
    {
        get;
        set
        {
            field = value;
            Button.Caption.Plain(value >= 0 && value < OwnNames.Count ? OwnNames[value] : "");
            for (int i = 0; i < options.Length; i++)
                options[i].Colour = i == value ? Palette.Go : Palette.Raised;
        }
    } = -1;

    public void Fold() => List.Active = false;

    private void Choose(int index)
    {
        Fold();
        OnValueChanged?.Invoke(index);
    }
}
