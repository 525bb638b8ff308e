using Pedalforge.Engine.Particles;

namespace Pedalforge.Game.Effects;

/// <summary>The particles that the effects are made of. Sizes are canvas units, speeds units a second, y up.</summary>
internal static class EffectRecipes
{
    public static Colour[] Party { get; } = [Palette.Gold, Palette.Mint, Palette.Heart, Palette.Violet, Palette.Blue, Palette.Action];

    private static Sprite Spark => Sprite.Load("effects/spark");

    private static Sprite Star => Sprite.Load("effects/star");

    private static Sprite Twinkle => Sprite.Load("effects/twinkle");

    private static Sprite Dot => Sprite.Load("effects/dot");

    /// <summary>One shell of a firework: a ball of sparks that sags and fades.</summary>
    public static ParticleRecipe Shell(Colour colour) => new(Spark, Dot, Star)
    {
        Colours = [colour, colour.Mix(Colour.White, 0.5f), Colour.White],
        Burst = 70,
        Life = (0.9f, 1.6f),
        Speed = (260, 560),
        Size = (14, 30),
        Spin = (-90, 90),
        Gravity = new(0, -320),
        Drag = 1.8f,
        Fade = 0.5f,
    };

    /// <summary>Paper that rains over the whole width for a few seconds.</summary>
    public static ParticleRecipe Confetti(float seconds) => new(Sprite.Load("effects/confetti-square"), Sprite.Load("effects/confetti-ribbon"))
    {
        Colours = Party,
        Burst = 40,
        Rate = 110,
        Duration = seconds,
        Area = new(Canvas.Width, 60),
        Life = (3.5f, 5.5f),
        Angle = (240, 300),
        Speed = (60, 220),
        Size = (20, 34),
        Spin = (-240, 240),
        Gravity = new(0, -110),
        Drag = 0.6f,
        Fade = 0.25f,
        Flutters = true,
    };

    /// <summary>A fountain of paper thrown up from a point, for a card or a reward.</summary>
    public static ParticleRecipe Popper => Confetti(0) with
    {
        Burst = 90,
        Rate = 0,
        Area = new(80, 20),
        Angle = (55, 125),
        Speed = (500, 1050),
        Gravity = new(0, -900),
        Drag = 1.2f,
        Life = (2.2f, 3.4f),
    };

    public static ParticleRecipe Coins => new(Sprite.Load("icons/coin"))
    {
        Burst = 30,
        Rate = 24,
        Duration = 0.8f,
        Area = new(300, 20),
        Life = (1.6f, 2.2f),
        Angle = (62, 118),
        Speed = (1000, 1500),
        Size = (54, 76),
        Spin = (-360, 360),
        Gravity = new(0, -1500),
        Fade = 0.2f,
        Flutters = true,
    };

    /// <summary>Glints that come and go around a point.</summary>
    public static ParticleRecipe Glints(Colour colour, Vector2 area, float seconds = 0.6f) => new(Twinkle, Star)
    {
        Colours = [colour, Colour.White],
        Burst = 10,
        Rate = 26,
        Duration = seconds,
        Area = area,
        Life = (0.5f, 0.9f),
        Speed = (10, 60),
        Size = (22, 46),
        Spin = (-120, 120),
        Growth = 0.2f,
        Fade = 0.6f,
    };

    /// <summary>A ring of sparks flung out at once.</summary>
    public static ParticleRecipe Burst(Colour colour, float reach = 1) => new(Spark, Star, Twinkle)
    {
        Colours = [colour, colour.Mix(Colour.White, 0.5f), Colour.White],
        Burst = 36,
        Life = (0.5f, 0.9f),
        Speed = (420 * reach, 760 * reach),
        Size = (18, 36),
        Spin = (-180, 180),
        Drag = 3.2f,
        Growth = 0.4f,
    };

    /// <summary>Soft grey puffs that swell and thin out.</summary>
    public static ParticleRecipe Smoke => new(Sprite.Load("effects/puff"))
    {
        Colours = [Colour.Hex("E8EAF6"), Colour.Hex("C5C9E6"), Colour.Hex("A7ACD6")],
        Burst = 16,
        Area = new(160, 60),
        Life = (0.6f, 1),
        Speed = (80, 240),
        Size = (90, 150),
        Spin = (-40, 40),
        Growth = 1.9f,
        Drag = 2.5f,
        Fade = 0.8f,
    };

    /// <summary>Hearts that float up and sway.</summary>
    public static ParticleRecipe Hearts => new(Sprite.Load("icons/heart"))
    {
        Burst = 14,
        Rate = 14,
        Duration = 2.5f,
        Area = new(700, 80),
        Life = (1.8f, 2.8f),
        Angle = (75, 105),
        Speed = (160, 320),
        Size = (40, 76),
        Spin = (-30, 30),
        Fade = 0.35f,
    };

    /// <summary>The hot sparks of a hammer on metal.</summary>
    public static ParticleRecipe HammerSparks => new(Spark, Dot)
    {
        Colours = [Palette.Gold, Palette.Action, Colour.White],
        Burst = 18,
        Life = (0.25f, 0.5f),
        Angle = (20, 160),
        Speed = (240, 520),
        Size = (8, 18),
        Gravity = new(0, -900),
        Drag = 1,
        Growth = 0.5f,
    };
}
