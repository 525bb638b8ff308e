/*
 * Builds effects from EffectTemplates, gives each a tag and a parent in Create, and later destroys
 * them through DestroyTagged. Places, stars, hearts and levels go through Celebrate, cards through
 * CardEffect, and pins, coins and paper through CreateBackground. Celebrate overwrites the current
 * star and background settings, and they stay so afterwards, which also decides whether later
 * backgrounds are made. A removal names a tag and not an effect, so it takes whatever carries that
 * tag at the time, including effects from later calls.
 */
using Pedalforge.Engine.Inputs;

namespace Pedalforge.Game.Effects;

/// <summary>
/// Starts every celebration and card effect with one call, and removes it again by its tag after a fixed time.
/// Effects go into the scene's effect layer unless a point or a parent is given.
/// </summary>
public sealed class vfxController(Node layer, int startBgFx = EffectTemplates.PlaceBackground) : GameSingleton<vfxController>
{
    /// <summary>
    /// Stars, coins and pins share EffectsTag, so removing one kind removes the others; fireworks,
    /// confetti and god rays have their own tags and can outlast them.
    /// </summary>
    public const string EffectsTag = "Effects", FireworkTag = "Firework2", ConfettiTag = "Confeti", GodRayTag = "GodRay1";
    public const string CardsSmokeTag = "Cards_Smoke", CardTag = "CasualCard_Vfx";

    public Node Layer => layer;

    /// <summary>Which star set (0 to 4) the next star effect comes from; any other value plays none.</summary>
    public int currentStarImage { get; set; }

    public int currentStarFx { get; set; } = EffectTemplates.Stars;

    public int currentLevel { get; set; } = 1;

    /// <summary>The background of the next star effect. While it is 0 no background, firework or confetti is made at all.</summary>
    public int currentBgFx { get; set; } = startBgFx;

    /// <summary>What the last removal found.</summary>
    public IReadOnlyList<Node> DesStarFxObjs { get; private set; } = [];

    protected override bool OutlivesPanels => true;

    public void PlayStarFX()
    {
        // Clears the last star effect so that two never overlap; pins and coins go with it.
        DestroyTagged(EffectsTag);
        if (currentBgFx != 0)
            Create(EffectTemplates.Background(currentBgFx), EffectsTag);

        // The count can be written only once the effect and its controller exist, and in time for
        // the controller's first countdown. A star image outside 0 to 4 gives no effect, and
        // nothing is counted.
        if (StarsOf(Create(EffectTemplates.Star(currentStarImage, currentStarFx), EffectsTag)) is { } stars)
            stars.ea = currentLevel;
    }

    public void FxPlace1() => Celebrate(EffectTemplates.FirstPlace, 1, EffectTemplates.PlaceBackground);

    public void FxPlace2() => Celebrate(EffectTemplates.FirstPlace + 1, 1, EffectTemplates.PlaceBackground);

    public void FxPlace3() => Celebrate(EffectTemplates.FirstPlace + 2, 1, EffectTemplates.PlaceBackground);

    public void FxStar1() => Celebrate(EffectTemplates.Stars, 1, EffectTemplates.StarsBackground);

    public void FxStar2() => Celebrate(EffectTemplates.Stars, 2, EffectTemplates.StarsBackground);

    public void FxStar3() => Celebrate(EffectTemplates.Stars, 3, EffectTemplates.StarsBackground);

    public void FxHearts3()
    {
        Celebrate(EffectTemplates.Hearts, 3, EffectTemplates.PlaceBackground);
        // The rays have a tag of their own so that they survive the removal of the hearts after 4
        // seconds and turn on until 9.
        Create(new VisualEffect().Rays(1400, Palette.Heart, 12), GodRayTag);
        this.Wait(9, () => DestroyTagged(GodRayTag));
    }

    /// <summary>The level celebrations 1 to 7.</summary>
    public void FxLevel(int level) => Celebrate(EffectTemplates.FirstLevel + Math.Clamp(level, 1, 7) - 1, 1, EffectTemplates.LevelBackground);

    public void FxLevel1() => FxLevel(1);

    public void FxLevel2() => FxLevel(2);

    public void FxLevel3() => FxLevel(3);

    public void FxLevel4() => FxLevel(4);

    public void FxLevel5() => FxLevel(5);

    public void FxLevel6() => FxLevel(6);

    public void FxLevel7() => FxLevel(7);

    public void FxConfetti()
    {
        SoundManager.PlaySound(Sound.Confetti);
        this.Wait(0.3f, () => CreateBackground(EffectTemplates.Confetti, ConfettiTag));
        // Both waits count from the call, so the paper has about 5.7 seconds on show (6 less 0.3).
        this.Wait(6, DismissConfettiEffect);
    }

    public void FxRaceConfetti()
    {
        SoundManager.PlaySound(Sound.Confetti);
        // No removal is timed here: the paper's node stays until something removes ConfettiTag.
        CreateBackground(EffectTemplates.RaceConfetti, ConfettiTag);
    }

    public void FxCoins()
    {
        SoundManager.PlaySound(Sound.Coins);
        this.Wait(0.3f, () => CreateBackground(EffectTemplates.Coins, EffectsTag));
        // Takes everything under EffectsTag, so pins and star effects on show go with the coins.
        this.Wait(3.5f, DismissCoinsEffect);
    }

    /// <summary>A pin stays until its owner takes it away, or a removal of "Effects" does; none is made while backgrounds are off.</summary>
    public VisualEffect? FxPinOnBackpack(Vector2 position) => PinOn(EffectTemplates.BackpackPin, position);

    public VisualEffect? FxPinOnMap(Vector2 position) => PinOn(EffectTemplates.MapPin, position);

    public VisualEffect? FxPinOnBubble(Vector2 position) => PinOn(EffectTemplates.BubblePin, position);

    public void FxCardsSmoke(Vector2 position)
    {
        SoundManager.PlaySound(Sound.PinOn);
        // The given position replaces the card landing point that the template sets.
        CardEffect(EffectTemplates.CasualCard, CardsSmokeTag, 1, at: position);
    }

    public void FxCardsConfetti(Node parent)
    {
        SoundManager.PlaySound(Sound.Confetti);
        this.Wait(0.3f, () => CreateBackground(EffectTemplates.Confetti, ConfettiTag, parent));
        this.Wait(9, () => DestroyTagged(ConfettiTag));
    }

    public void FxCardsFirework(Node parent)
    {
        SoundManager.PlaySound(Sound.Firework);
        this.Wait(0.3f, () => CreateBackground(EffectTemplates.Firework, FireworkTag, parent));
        this.Wait(7, () => DestroyTagged(FireworkTag));
    }

    public void FxGoldCard() => RevealCard(EffectTemplates.GoldCard);

    public void FxHeartCard() => RevealCard(EffectTemplates.HeartCard);

    public void FxRareCard() => RevealCard(EffectTemplates.RareCard);

    public void FxEpicCard() => RevealCard(EffectTemplates.EpicCard);

    public void FxLegendCard() => RevealCard(EffectTemplates.LegendCard);

    public void FxCasualCard()
    {
        this.Wait(0.5f, () => SoundManager.PlaySound(Sound.MessageOff));
        CardEffect(EffectTemplates.CasualCard, CardTag, 1);
    }

    public void FxCraftCard(Node parent, int backpackIndex)
    {
        SoundManager.PlaySound(Sound.CraftCardOn);
        // Only 1 and 2 raise the strength; any other index uses 0. Unchecked, an index of 3 would
        // reach template 32, which is the first-place cup.
        int strength = backpackIndex is 1 or 2 ? backpackIndex : 0;
        CardEffect(EffectTemplates.CraftCard + strength, CardTag, 5, parent);
    }

    /// <summary>The card index is not used: every card gets the same sweep.</summary>
    public void VfxCard(Node parent, int cardIndex)
    {
        SoundManager.PlaySound(Sound.CraftCardOn);
        CardEffect(EffectTemplates.Card, CardTag, 5, parent);
    }

    public void DismissConfettiEffect() => DestroyTagged(ConfettiTag);

    public void DismissCoinsEffect() => DestroyTagged(EffectsTag);

    public void DismissPinOnEffect() => DestroyTagged(EffectsTag);

    public void DismissPinOnMapEffect() => DestroyTagged(EffectsTag);

    public void DismissPinOnBubbleEffect() => DestroyTagged(EffectsTag);

    protected override void Update()
    {
        var input = Runtime.Current.Input;
        // The else branches allow one celebration a frame, with E before R and R before T.
        if (input.WentDown(Key.E))
            FxPlace1();
        else if (input.WentDown(Key.R))
            FxPlace2();
        else if (input.WentDown(Key.T))
            FxPlace3();
    }

    /// <summary>
    /// The settings must be in place before PlayStarFX reads them. Star image 0 picks the gold set,
    /// and a background other than 0 lets the firework through as well.
    /// </summary>
    private void Celebrate(int starFx, int stars, int background)
    {
        (currentStarImage, currentStarFx, currentLevel, currentBgFx) = (0, starFx, stars, background);
        SoundManager.PlaySound(Sound.VictoryFx);
        PlayStarFX();
        this.Wait(0.2f, () =>
        {
            SoundManager.PlaySound(Sound.Firework);
            CreateBackground(EffectTemplates.Firework, FireworkTag);
        });
        this.Wait(4, () => DestroyTagged(EffectsTag));
        // The seventh shell goes up 2.7 seconds into the show (6 × 0.45) and its sparks live up to
        // 1.6, so with the 0.2 second start the last of them fade by about 4.5.
        this.Wait(4.5f, () => DestroyTagged(FireworkTag));
    }

    private VisualEffect? PinOn(int background, Vector2 position)
    {
        // The sound plays even when backgrounds are off and no pin is made, in which case the
        // caller gets null.
        SoundManager.PlaySound(Sound.PinOn);
        return CreateBackground(background, EffectsTag, at: position);
    }

    private void RevealCard(int starFx)
    {
        SoundManager.PlaySound(Sound.PinOn);
        this.Wait(0.5f, () => SoundManager.PlaySound(Sound.MessageOff));
        CardEffect(starFx, CardTag, 1);
    }

    /// <summary>
    /// Uses star set 0 whatever currentStarImage says, and does not look at currentBgFx, so card
    /// effects still play while backgrounds are off.
    /// </summary>
    private void CardEffect(int starFx, string tag, float seconds, Node? parent = null, Vector2? at = null)
    {
        if (StarsOf(Create(EffectTemplates.Star(0, starFx), tag, parent, at)) is { } stars)
            stars.ea = 1;

        this.Wait(seconds, () => DestroyTagged(tag));
    }

    /// <summary>
    /// Tests currentBgFx only as a switch; which background is made depends on the index alone.
    /// </summary>
    private VisualEffect? CreateBackground(int index, string tag, Node? parent = null, Vector2? at = null) =>
        currentBgFx != 0 ? Create(EffectTemplates.Background(index), tag, parent, at) : null;

    private VisualEffect? Create(VisualEffect? effect, string tag, Node? parent = null, Vector2? at = null)
    {
        // An index or star set without a template arrives as null and passes through, so callers
        // need no check of their own.
        if (effect is null)
            return null;

        effect.Tag = tag;
        (parent ?? layer).Add(effect);
        // Set after the effect has joined its parent, and only when a point is given; otherwise
        // the template's own position stands.
        if (at is { } point)
            effect.CanvasPosition = point;

        return effect;
    }

    // The newest star counter, if it belongs to the effect just made.
    private static starFxController? StarsOf(VisualEffect? effect) =>
        effect is not null && starFxController.myStarFxController is { } stars && stars.Node.IsWithin(effect) ? stars : null;

    private void DestroyTagged(string tag)
    {
        // Searches the scenes by tag rather than the layer, so effects placed under a caller's own
        // parent are found too. The list keeps its nodes after they are destroyed.
        DesStarFxObjs = Runtime.Current.Scenes.FindAllWithTag(tag);
        foreach (var found in DesStarFxObjs)
            found.Destroy();
    }
}
