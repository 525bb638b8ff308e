/*
 * Keeps the typed text in a label and edits it only at its end. A click or Focus makes this the
 * focused field; Insert and HandleKey then change the text through the Text setter, which raises
 * Changed. A step run each frame blinks the caret and moves it to the end of the text.
 */
using Pedalforge.Engine.Inputs;

namespace Pedalforge.Engine.Widgets;

/// <summary>One line for the player to type on. It takes only letters that its typeface can show.</summary>
public sealed class TextField : Button
{
    private readonly Label label;
    private readonly int maxLength;

    public TextField(TextStyle style, float width, float height, int maxLength)
    {
        Size = new(width, height);
        this.maxLength = maxLength;
        label = new Label(style with { Align = TextAlign.Centre }, width - height / 2, style.Size) { ReadsMarkup = false };
        var caret = new Box(style.Colour, 2).Sized(4, style.Size);
        AddRange(Backing, label, caret);
        EachFrame(() =>
        {
            caret.Active = Runtime.Current.Input.FocusedField == this && Clock.RealTime % 1 < 0.6;
            // The text is centred, so its right end lies half its width from the middle.
            caret.X = Text == "" ? -label.Width / 2 : label.TextWidth / 2 + 5;
        });
    }

    public event Action? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    /// <summary>Holds what lies under the text: the box, a placeholder.</summary>
    public Node Backing { get; } = new();

    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = value;
            Changed?.Invoke();
        }
    }

    public void Focus() => Runtime.Current.Input.FocusedField = this;

    /// <summary>
    /// The joined text is filtered and then cut, so the excess is lost from its end: with a limit
    /// of 5, "abcd" and "efg" give "abcde". The setter itself applies no limit.
    /// </summary>
    internal void Insert(string typed) => Text = string.Concat((Text + typed).Where(label.Style.Face.Has).Take(maxLength));

    internal void HandleKey(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..^1];
        else if (key == Key.Enter)
            Submitted?.Invoke();
    }

    protected override void OnClick() => Focus();
}
