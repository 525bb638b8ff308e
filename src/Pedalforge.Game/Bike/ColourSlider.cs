/*
 * Turns a slider value from 0 to 1 into a colour, and paints the track from that same mapping, so
 * that each band has the colour ColourAt gives for its height.
 */
namespace Pedalforge.Game.Bike;

/// <summary>The colour picker's one slider, upward: white to black over its first quarter, then round the colour wheel.</summary>
public sealed class ColourSlider : Slider
{
    private const int Bands = 64;

    public ColourSlider()
    {
        Size = new(84, 500);
        Handle.Add(Theme.Disc(Colour.White, 76));
        Add(Handle);
    }

    public static Gradient whiteToBlackGradient { get; } = new(Colour.White, Colour.Black);

    public static Gradient fullColorGradient { get; } = new(
        Colour.Hex("FF0000"), Colour.Hex("FFFF00"), Colour.Hex("00FF00"), Colour.Hex("00FFFF"), Colour.Hex("0000FF"),
        Colour.Hex("FF00FF"), Colour.Hex("FF0000"));

    /// <summary>The colour at a slider value.</summary>
    public static Colour ColourAt(float value) => value < 0.25f
        ? whiteToBlackGradient.Evaluate(Maths.Clamp01(4 * value))
        : fullColorGradient.Evaluate(Maths.Clamp01((value - 0.25f) / 0.75f));

    protected override void Draw(Painter painter)
    {
        var track = new Rect(-Width / 2 + 16, -(Height - Width) / 2, Width / 2 - 16, (Height - Width) / 2);
        painter.Fill(Bounds, 30, Palette.Ink);
        float band = track.Height / Bands;
        for (int i = 0; i < Bands; i++)
        {
            float bottom = track.Bottom + band * i;
            // A band takes the colour at its middle: band 15 samples 15.5 / 64 = 0.242, still
            // grey, and band 16 samples 0.258, already on the wheel. The extra 0.5 of height runs
            // under the next band and hides the seam.
            painter.Fill(track with { Bottom = bottom, Top = bottom + band + 0.5f }, 0, ColourAt((i + 0.5f) / Bands));
        }
    }
}
