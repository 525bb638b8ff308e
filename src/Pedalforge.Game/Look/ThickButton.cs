namespace Pedalforge.Game.Look;

/// <summary>The game's button: it lightens under the pointer, sinks when pressed and greys out when disabled.</summary>
public class ThickButton : Button
{
    private const float Depth = 8;
    private const float Gap = 12;

    private Label? caption;
    private Stack? line;
    private float captionRoom;

    public ThickButton(Colour colour, float width, float height)
    {
        (Colour, Size) = (colour, new(width, height));
        Add(Face);
    }

    public Colour Colour { get; set; }

    /// <summary>Holds whatever is written or drawn on the button, and sinks with it.</summary>
    public Node Face { get; } = new();

    /// <summary>Off for tabs and tiles, which are disabled to show that they are the chosen one.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>The band of light over the upper half; tall tiles look better without.</summary>
    public bool Glossy { get; set; } = true;

    public Label Caption => caption ?? throw new InvalidOperationException("The button has no caption.");

    /// <summary>The price that <see cref="Priced"/> put after the caption.</summary>
    public Price? Price { get; private set; }

    public ThickButton Showing(params IEnumerable<Node> nodes)
    {
        Face.AddRange(nodes);
        return this;
    }

    /// <summary>Puts a price after the caption.</summary>
    public ThickButton Priced(CurrencyType currency, float amount = 0)
    {
        float size = Caption.Style.Size;
        Price = line!.Add(new Price(currency, size) { Amount = amount });
        Caption.Hugging(captionRoom - size * 4.2f);
        return this;
    }

    internal ThickButton Captioned(string? icon)
    {
        float size = Math.Clamp(Height * 0.41f, 24, 46);
        float iconSide = MathF.Min(Height * 0.62f, 72);
        captionRoom = Width - 36 - (icon is null ? 0 : iconSide + Gap);

        // Room for two lines, which a long phrase takes sooner than become tiny.
        caption = new Label(Theme.Outlined(size), captionRoom, MathF.Max(size, MathF.Min(Height - 26, size * 1.9f))).Hugging();
        return Showing(line = icon is null ? Row(Gap, caption) : Row(Gap, Theme.Icon(icon, iconSide), caption));
    }

    protected override void Draw(Painter painter)
    {
        bool isOff = !Interactable && GreysOut;
        var colour = isOff ? Palette.Muted : IsHovered && Interactable ? Colour.Mix(Colour.White, 0.16f) : Colour;
        float sunk = IsHeld ? Depth - 2 : 0;
        float radius = Math.Clamp(MathF.Min(Width, Height) * 0.24f, 12, 28);
        var whole = Bounds with { Top = Height / 2 - sunk };
        var inner = whole.Grown(-Theme.OutlineWidth);
        var top = inner with { Bottom = inner.Bottom + Depth - sunk };

        painter.Fill(whole, radius + 3, Palette.Ink);
        painter.Fill(inner, radius - 2, colour.Mix(Palette.Ink, 0.38f));
        painter.Fill(top, radius - 2, colour);
        if (Glossy)
            painter.Fill(top.Grown(-6) with { Bottom = top.Centre.Y + 2 }, radius - 8, Colour.White.WithAlpha(isOff ? 0.08f : 0.22f));

        (Face.Y, Face.Alpha) = (Depth / 2 - sunk, isOff ? 0.6f : 1);
    }
}
