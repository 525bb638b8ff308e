/*
 * Holds a colour as four floats and converts it to and from bytes. Hex packs its digits into one
 * integer and hands the four bytes to Rgb, which scales them to 0 to 1.
 */
using System.Globalization;

namespace Pedalforge.Engine.Drawing;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => default;

    public static Colour Rgb(byte red, byte green, byte blue, byte alpha = 255) => new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    /// <summary>From "RRGGBB" or "RRGGBBAA", with or without a leading '#'.</summary>
    public static Colour Hex(ReadOnlySpan<char> text)
    {
        text = text.TrimStart('#');
        uint digits = uint.Parse(text, NumberStyles.AllowHexSpecifier);
        // Six digits get an opaque alpha appended: 4CD137 becomes 4CD137FF, so red is the top byte
        // either way.
        uint rgba = text.Length > 6 ? digits : digits << 8 | 0xFF;
        return Rgb((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
    }

    /// <summary>
    /// Clamped first, since a channel above 1 would overflow the byte.
    /// </summary>
    public static byte ToByte(float channel) => (byte)Maths.RoundToInt(Maths.Clamp01(channel) * 255);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour Mix(Colour other, float share) =>
        new(Maths.Lerp(R, other.R, share), Maths.Lerp(G, other.G, share), Maths.Lerp(B, other.B, share), Maths.Lerp(A, other.A, share));

    public Colour WithAlpha(float alpha) => this with { A = alpha };
}
