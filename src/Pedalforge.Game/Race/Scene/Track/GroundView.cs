namespace Pedalforge.Game.Race.Scene.Track;

/// <summary>The ground, drawn in world units where the camera sees it: soil in bands, a grassy surface and an outline.</summary>
public sealed class GroundView : Node
{
    private const float Depth = 40;
    private const float Outline = 0.07f;
    private const float Surface = 0.24f;
    private const float Shade = 0.14f;

    private static readonly float[] SoilDepths = [0, 1.4f, 3.6f];

    private readonly TrackTerrain terrain;
    private readonly Colour outline, surface, surfaceShade;
    private readonly Colour[] soil;
    private readonly Sprite[] pebbles;
    private readonly List<(Vector2 At, int Kind, float Degrees)> buried = [];
    private Vector2[] strip = [];

    public GroundView(TrackTerrain terrain, SceneryTheme theme, Sprite[] pebbles, int seed)
    {
        this.terrain = terrain;
        this.pebbles = pebbles;
        (outline, surface, surfaceShade) = (Colour.Hex(theme.Ground.Outline), Colour.Hex(theme.Ground.Surface), Colour.Hex(theme.Ground.SurfaceShade));
        soil = [.. theme.Ground.Soil.Select(hex => Colour.Hex(hex))];

        // The same pebbles lie in the same places every race.
        var random = new Random(seed);
        for (float x = terrain.First; x < terrain.Last; x += 1.2f + random.NextSingle() * 2.4f)
        {
            float depth = 0.6f + random.NextSingle() * 4;
            buried.Add((new Vector2(x, terrain.HeightAt(x) - depth), random.Next(pebbles.Length), random.NextSingle() * 360));
        }
    }

    protected override void Draw(Painter painter)
    {
        float left = MathF.Floor(MathF.Max(terrain.First, ToLocal(new(-Canvas.Width / 2f, 0)).X - 2));
        float right = MathF.Ceiling(MathF.Min(terrain.Last, ToLocal(new(Canvas.Width / 2f, 0)).X + 2));
        int first = (int)(left - terrain.First);
        int count = (int)(right - left) + 1;
        if (count < 2)
            return;

        if (strip.Length < count * 2 + 2)
            strip = new Vector2[count * 2 + 2];

        // Each band of soil is filled only down to the next, so that no pixel is painted twice.
        float bottom = MathF.Min(ToLocal(new(0, -Canvas.Height / 2f)).Y - 2, Lowest(first, count) - Depth);
        for (int band = 0; band < soil.Length; band++)
        {
            float? lower = band + 1 < soil.Length ? SoilDepths[band + 1] : null;
            painter.FillPolygon(Band(first, count, SoilDepths[band], lower, bottom), soil[band], smooth: false);
        }

        foreach (var (at, kind, degrees) in buried)
        {
            if (at.X > left - 1 && at.X < right + 1)
                painter.Stamp(pebbles[kind], pebbles[kind].Size / 100, at, degrees, Vector2.One, Colour.White);
        }

        var line = Line(first, count, 0);
        painter.Polyline(Line(first, count, -(Surface + Shade) / 2 - Outline / 2), surfaceShade, Shade + Surface / 2);
        painter.Polyline(Line(first, count, -Surface / 2 - Outline / 2), surface, Surface);
        painter.Polyline(line, outline, Outline);
    }

    private float Lowest(int first, int count)
    {
        float lowest = float.MaxValue;
        for (int i = 0; i < count; i++)
            lowest = MathF.Min(lowest, terrain.Points[first + i].Y);

        return lowest;
    }

    private ReadOnlySpan<Vector2> Line(int first, int count, float offset)
    {
        for (int i = 0; i < count; i++)
            strip[i] = terrain.Points[first + i] + new Vector2(0, offset);

        return strip.AsSpan(0, count);
    }

    // From a depth under the surface down to another depth, or to the bottom.
    private ReadOnlySpan<Vector2> Band(int first, int count, float depth, float? lower, float bottom)
    {
        Line(first, count, -depth);
        if (lower is not { } under)
        {
            strip[count] = new(strip[count - 1].X, bottom);
            strip[count + 1] = new(strip[0].X, bottom);
            return strip.AsSpan(0, count + 2);
        }

        for (int i = 0; i < count; i++)
            strip[count + i] = terrain.Points[first + count - 1 - i] - new Vector2(0, under);

        return strip.AsSpan(0, count * 2);
    }
}
