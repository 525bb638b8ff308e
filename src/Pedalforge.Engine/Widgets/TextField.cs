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
        label = Add(new Label(style with { Align = TextAlign.Centre }, width - height / 2, style.Size) { ReadsMarkup = false });
    }

    public event Action? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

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

    internal void Insert(string typed) => Text = string.Concat((Text + typed).Where(label.Style.Face.Has).Take(maxLength));

    internal void HandleKey(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..^1];
        else if (key == Key.Enter)
            Submitted?.Invoke();
    }

    protected override void OnClick() => Focus();

    protected override void Draw(Painter painter)
    {
        if (Runtime.Current.Input.FocusedField == this && Clock.RealTime % 1 < 0.6)
            painter.Fill(Rect.Around(new(label.TextWidth / 2 + 5, 0), new(4, label.Style.Size)), 2, label.Colour);
    }
}
