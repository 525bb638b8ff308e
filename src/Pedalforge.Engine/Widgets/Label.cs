using Pedalforge.Engine.Localisation;

namespace Pedalforge.Engine.Widgets;

/// <summary>Text that wraps within its box and shrinks until it fits.</summary>
public class Label : Node
{
    private readonly TextLayout layout = new();
    private string text = "";
    private Func<string>? wording;
    private string? wordedIn;
    private float? widest;
    private bool isArranged;

    public Label(TextStyle style, float width, float height) => (Style, Size) = (style, new(width, height));

    public string Text
    {
        get
        {
            FollowLanguage();
            return text;
        }
        set
        {
            wording = null;
            Show(value);
        }
    }

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Rearrange();
        }
    }

    public Colour Colour
    {
        get => Style.Colour;
        set => Style = Style with { Colour = value };
    }

    /// <summary>Off for whatever the player typed, which is shown as it stands.</summary>
    public bool ReadsMarkup { get; set; } = true;

    /// <summary>
    /// Draws only this many letters from the start, colour tags not counted, while the text keeps the layout it has
    /// when whole: for text that is being written out. All of it when null.
    /// </summary>
    public int? VisibleLetters
    {
        get => layout.VisibleLetters;
        set => layout.VisibleLetters = value;
    }

    /// <summary>How many letters the text has, colour tags not counted.</summary>
    public int LetterCount => Layout.LetterCount;

    /// <summary>The size that the text had to take to fit.</summary>
    public float FittedSize => Layout.FontSize;

    public float TextWidth => Layout.Width;

    private TextLayout Layout
    {
        get
        {
            FollowLanguage();
            if (!isArranged)
                layout.Arrange(text, ReadsMarkup, Style, new(widest ?? Width, Height));

            isArranged = true;
            return layout;
        }
    }

    public Label Plain(string plainText)
    {
        Text = plainText;
        return this;
    }

    /// <summary>Shows a phrase, and shows it anew when the language changes.</summary>
    public Label Phrase(string key) => Worded(() => Localiser.Translate(key));

    /// <summary>Shows a text put together from phrases, and puts it together anew when the language changes.</summary>
    public Label Worded(Func<string> compose)
    {
        (wording, wordedIn) = (compose, null);
        FollowLanguage();
        return this;
    }

    public Label Aligned(TextAlign align)
    {
        Style = Style with { Align = align };
        return this;
    }

    public Label Coloured(Colour colour)
    {
        Colour = colour;
        return this;
    }

    /// <summary>From now on the label is as wide as its text, up to its present width: for text beside an icon in a row.</summary>
    public Label Hugging(float? maxWidth = null)
    {
        widest = maxWidth ?? Width;
        return Aligned(TextAlign.Centre);
    }

    protected override void OnResized()
    {
        if (widest is null)
            isArranged = false;
    }

    protected override void Draw(Painter painter) => painter.Draw(Layout, Bounds, Style);

    private void FollowLanguage()
    {
        if (wording is null || wordedIn == Localiser.CurrentLanguage)
            return;

        wordedIn = Localiser.CurrentLanguage;
        Show(wording());
    }

    private void Show(string shown)
    {
        if (text == shown)
            return;

        text = shown;
        Rearrange();
    }

    private void Rearrange()
    {
        isArranged = false;
        if (widest is not null)
            Size = new(Layout.Width, Height);
    }
}
