/*
 * Draws the ground in sight from the terrain's vertices, back to front. The constructor scatters
 * the pebbles once; each Draw turns the view's edges into a range of vertices, fills the soil
 * bands, stamps the pebbles and strokes the surface over them. Its steps share two buffers, so a
 * line lasts only until the next is built in the same one.
 */
namespace Pedalforge.Game.Race.Scene.Track;

/// <summary>The ground, drawn in world units where the camera sees it: soil in bands, a grassy surface and an outline.</summary>
public sealed class GroundView : Node
{
    private const float Depth = 40;
    private const float Outline = 0.07f;
    private const float Surface = 0.24f;
    private const float Shade = 0.14f;

    /// <summary>
    /// Where each soil band starts below the surface, looked up by the index of the theme's soil
    /// colour, so a theme may give at most three.
    /// </summary>
    private static readonly float[] SoilDepths = [0, 1.4f, 3.6f];

    private readonly TrackTerrain terrain;
    private readonly Colour outline, surface, surfaceShade;
    private readonly Colour[] soil;
    private readonly Sprite[] pebbles;
    private readonly List<(Vector2 At, int Kind, float Degrees)> buried = [];
    private Vector2[] upper = [], lower = [];

    public GroundView(TrackTerrain terrain, SceneryTheme theme, Sprite[] pebbles, int seed)
    {
        this.terrain = terrain;
        this.pebbles = pebbles;
        (outline, surface, surfaceShade) = (Colour.Hex(theme.Ground.Outline), Colour.Hex(theme.Ground.Surface), Colour.Hex(theme.Ground.SurfaceShade));
        soil = [.. theme.Ground.Soil.Select(hex => Colour.Hex(hex))];

        // The same pebbles lie in the same places every race.
        var random = new Random(seed);
        // Each pebble draws depth, kind, turn and then the gap to the next, 1.2 to 3.6; another
        // order would lay every track's pebbles anew.
        for (float x = terrain.First; x < terrain.Last; x += 1.2f + random.NextSingle() * 2.4f)
        {
            float depth = 0.6f + random.NextSingle() * 4;
            buried.Add((new Vector2(x, terrain.HeightAt(x) - depth), random.Next(pebbles.Length), random.NextSingle() * 360));
        }
    }

    protected override void Draw(Painter painter)
    {
        // Rounding outwards lands both edges on whole units, where the vertices stand. With First
        // at -30 and a view from -5.5 to 12.3, left is -8, right 15, first 22 and count 24.
        float left = MathF.Floor(MathF.Max(terrain.First, ToLocal(new(-Canvas.Width / 2f, 0)).X - 2));
        float right = MathF.Ceiling(MathF.Min(terrain.Last, ToLocal(new(Canvas.Width / 2f, 0)).X + 2));
        int first = (int)(left - terrain.First);
        int count = (int)(right - left) + 1;
        if (count < 2)
            return;

        if (upper.Length < count)
            (upper, lower) = (new Vector2[count], new Vector2[count]);

        // Each band of soil is filled only down to the next, so that no pixel is painted twice.
        float bottom = MathF.Min(ToLocal(new(0, -Canvas.Height / 2f)).Y - 2, Lowest(first, count) - Depth);
        for (int band = 0; band < soil.Length; band++)
        {
            var top = Line(upper, first, count, -SoilDepths[band]);
            var under = band + 1 < soil.Length ? Line(lower, first, count, -SoilDepths[band + 1]) : Flat(lower, top, bottom);
            painter.FillBetween(top, under, soil[band]);
        }

        foreach (var (at, kind, degrees) in buried)
        {
            if (at.X > left - 1 && at.X < right + 1)
                painter.Stamp(pebbles[kind], pebbles[kind].Size / 100, at, degrees, Vector2.One, Colour.White);
        }

        // Each stroke covers the top of the one before. Centred on their lines, the shade reaches
        // 0.355 below the ground and the surface 0.275, which leaves 0.08 of shade showing.
        painter.Polyline(Line(upper, first, count, -(Surface + Shade) / 2 - Outline / 2), surfaceShade, Shade + Surface / 2);
        painter.Polyline(Line(upper, first, count, -Surface / 2 - Outline / 2), surface, Surface);
        painter.Polyline(Line(upper, first, count, 0), outline, Outline);
    }

    private float Lowest(int first, int count)
    {
        float lowest = float.MaxValue;
        for (int i = 0; i < count; i++)
            lowest = MathF.Min(lowest, terrain.Points[first + i].Y);

        return lowest;
    }

    // The surface's points in sight, moved up or down.
    private ReadOnlySpan<Vector2> Line(Vector2[] into, int first, int count, float offset)
    {
        for (int i = 0; i < count; i++)
            into[i] = terrain.Points[first + i] + new Vector2(0, offset);

        return into.AsSpan(0, count);
    }

    // A line's points dropped to one height.
    private static ReadOnlySpan<Vector2> Flat(Vector2[] into, ReadOnlySpan<Vector2> line, float height)
    {
        for (int i = 0; i < line.Length; i++)
            into[i] = new(line[i].X, height);

        return into.AsSpan(0, line.Length);
    }
}
