using Pedalforge.Engine.Particles;

namespace Pedalforge.Game.Effects;

/// <summary>The effects that the spawner creates, by the indices its callers use. Each is made fresh, untagged, at the origin.</summary>
public static class EffectTemplates
{
    public const int PlaceBackground = 4, LevelBackground = 5, StarsBackground = 6;
    public const int Firework = 10, Confetti = 11, Coins = 14, BackpackPin = 16, MapPin = 17, BubblePin = 18, RaceConfetti = 19;
    public const int Stars = 3, Hearts = 13, FirstLevel = 15, Card = 22, GoldCard = 23, CasualCard = 24, RareCard = 25, EpicCard = 26,
        LegendCard = 27, HeartCard = 28, CraftCard = 29, FirstPlace = 32;

    /// <summary>The five colours of the star sets, one for each value of the spawner's star image.</summary>
    private static readonly Colour[] SetColours = [Palette.Gold, Palette.Mint, Palette.Heart, Palette.Violet, Palette.Blue];

    private static readonly string[] Cups = ["ui/cup-gold", "ui/cup-silver", "ui/cup-bronze"];

    /// <summary>A background effect, or none for an index that has none.</summary>
    public static VisualEffect? Background(int index) => Named(MakeBackground(index), BackgroundName(index));

    /// <summary>
    /// A star effect of one of the five sets (0 to 4), or none outside them. Those that show a count of stars carry a
    /// <see cref="starFxController"/>.
    /// </summary>
    public static VisualEffect? Star(int set, int index) => set is < 0 or > 4 ? null : Named(MakeStar(SetColours[set], index), StarName(index));

    public static string BackgroundName(int index) => $"background {index}";

    public static string StarName(int index) => $"star {index}";

    private static VisualEffect? Named(VisualEffect? effect, string template)
    {
        if (effect is not null)
            effect.Template = template;

        return effect;
    }

    private static VisualEffect? MakeBackground(int index) => index switch
    {
        PlaceBackground => new VisualEffect().Glow(900, Palette.Gold).Rays(1100, Palette.Gold),
        LevelBackground => new VisualEffect().Glow(900, Palette.Mint).Rays(1100, Palette.Mint, -14),
        StarsBackground => new VisualEffect().Glow(900, Palette.Violet).Rays(1100, Palette.Action, 10),
        Firework => FireworkShow(),
        Confetti => new VisualEffect().Throw(EffectRecipes.Confetti(3), new(0, Canvas.Height / 2 + 40)),
        Coins => new VisualEffect().Throw(EffectRecipes.Coins, new(0, -Canvas.Height / 2 - 40)),
        BackpackPin => Pin(Palette.Action),
        MapPin => Pin(Palette.Mint).Spot(Palette.Mint, 34),
        BubblePin => Pin(Palette.Blue).Spot(Palette.Heart, 30),
        RaceConfetti => new VisualEffect()
            .Throw(EffectRecipes.Popper, new(-700, -Canvas.Height / 2))
            .Throw(EffectRecipes.Popper, new(700, -Canvas.Height / 2))
            .Throw(EffectRecipes.Confetti(2.5f), new(0, Canvas.Height / 2 + 40), after: 0.4f),
        _ => null,
    };

    private static VisualEffect MakeStar(Colour colour, int index) => index switch
    {
        Stars => StarRow(colour),
        Hearts => Revealing(new VisualEffect().Throw(EffectRecipes.Hearts, new(0, -300)).Throw(EffectRecipes.Burst(Palette.Heart)),
            new Picture("ui/hearts-pile", 320, 320)),
        >= FirstLevel and < FirstLevel + 7 => LevelBadge(colour, index - FirstLevel + 1),
        Card => new VisualEffect().Shine(300, 420).Throw(EffectRecipes.Glints(colour, new(300, 420))),
        GoldCard => OnCard(CardFlash(Palette.Gold)),
        CasualCard => OnCard(new VisualEffect().Throw(EffectRecipes.Smoke)),
        RareCard => OnCard(CardFlash(Palette.Blue)),
        EpicCard => OnCard(CardFlash(Palette.Violet)),
        LegendCard => OnCard(CardFlash(Palette.Action).Rays(700, Palette.Gold, 30)),
        HeartCard => OnCard(CardFlash(Palette.Heart).Throw(EffectRecipes.Hearts with { Duration = 0.6f, Area = new(200, 40) })),
        >= CraftCard and < CraftCard + 3 => CraftFlash(colour, index - CraftCard),
        >= FirstPlace and < FirstPlace + 3 => PlaceCup(index - FirstPlace),
        _ => new VisualEffect().Throw(EffectRecipes.Burst(colour)),
    };

    // Shells go up one after another at different heights, in different colours.
    private static VisualEffect FireworkShow()
    {
        var show = new VisualEffect();
        for (int shell = 0; shell < 7; shell++)
        {
            var at = new Vector2(Dice.Range(-760f, 760f), Dice.Range(40f, 380f));
            show.Throw(EffectRecipes.Shell(EffectRecipes.Party[Dice.Range(0, EffectRecipes.Party.Length)]), at, after: shell * 0.45f);
        }

        return show;
    }

    // A pin lands with a ring and a few glints, then beats softly until it is taken away.
    private static VisualEffect Pin(Colour colour) =>
        new VisualEffect().Ripple(colour, 160).Pulse(colour, 120, 1.6f, after: 0.7f).Pulse(colour, 120, 1.6f, after: 1.5f)
            .Throw(EffectRecipes.Glints(colour, new(140, 140), 0.4f));

    // Up to three stars in a row, each landing with a burst of its own.
    private static VisualEffect StarRow(Colour colour)
    {
        var effect = new VisualEffect();
        var stars = new List<Node>();
        for (int i = 0; i < 3; i++)
        {
            var star = effect.Add(new Picture("icons/star", i == 1 ? 220 : 180, i == 1 ? 220 : 180) { Position = new((i - 1) * 230, i == 1 ? 60 : 0) });
            star.Add(new ParticleSystem(EffectRecipes.Burst(colour, 0.7f)));
            stars.Add(star);
        }

        var reveal = effect.Attach(new starFxController(stars, delay: 0.3f));
        reveal.StarShown += star =>
        {
            star.Children.OfType<ParticleSystem>().First().Play();
            SoundManager.PlaySound(Sound.Stamp);
        };

        return effect;
    }

    private static VisualEffect LevelBadge(Colour colour, int level)
    {
        // Higher levels throw more and brighter.
        var effect = new VisualEffect().Glow(500 + 40 * level, colour).Throw(EffectRecipes.Burst(colour, 1 + 0.1f * level))
            .Throw(EffectRecipes.Glints(Palette.Gold, new(420, 420), 0.4f + 0.15f * level));
        return Revealing(effect, new Picture("icons/xp", 260, 260));
    }

    // The card reveals flash where a backpack's drawn card comes to rest.
    private static VisualEffect OnCard(VisualEffect effect)
    {
        effect.Position = LootBoxLayout.CardLanding;
        return effect;
    }

    private static VisualEffect CardFlash(Colour colour) =>
        new VisualEffect().Glow(520, colour).Ripple(colour, 360).Throw(EffectRecipes.Burst(colour, 0.8f)).Throw(EffectRecipes.Glints(colour, new(280, 380)));

    private static VisualEffect CraftFlash(Colour colour, int strength) =>
        new VisualEffect().Glow(600 + 120 * strength, colour).Rays(700 + 150 * strength, colour, 24)
            .Throw(EffectRecipes.Burst(colour, 1 + 0.3f * strength)).Throw(EffectRecipes.Glints(Colour.White, new(360, 460), 1.5f + strength));

    private static VisualEffect PlaceCup(int place)
    {
        var effect = new VisualEffect().Throw(EffectRecipes.Burst(place == 0 ? Palette.Gold : Palette.Soft, 1.3f))
            .Throw(EffectRecipes.Glints(Palette.Gold, new(500, 500), 2.5f));
        return Revealing(effect, new Picture(Cups[place], 360, 360) { Y = 40 });
    }

    // The one picture of the effect pops in once the spawner has given the count.
    private static VisualEffect Revealing(VisualEffect effect, Node picture)
    {
        effect.Attach(new starFxController([effect.Add(picture)], delay: 0.05f));
        return effect;
    }
}
