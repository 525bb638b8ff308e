using Pedalforge.Game.Effects;

namespace Pedalforge.Workbench.Screens;

/// <summary>The celebrations and card effects, caught at their fullest.</summary>
public static class EffectShots
{
    public static IEnumerable<Shot> All =>
    [
        Caught("effects-place-1", fx => fx.FxPlace1(), 1.4f),
        Caught("effects-stars-3", fx => fx.FxStar3(), 1.5f),
        Caught("effects-hearts", fx => fx.FxHearts3(), 1.2f),
        Caught("effects-level-5", fx => fx.FxLevel5(), 1.2f),
        Caught("effects-confetti", fx => fx.FxConfetti(), 2),
        Caught("effects-race-confetti", fx => fx.FxRaceConfetti(), 1),
        Caught("effects-coins", fx => fx.FxCoins(), 0.9f),
        Caught("effects-legend-card", fx => fx.FxLegendCard(), 0.5f),
        Caught("effects-craft-card", fx => fx.FxCraftCard(fx.Layer, 2), 0.6f),
        Caught("effects-pins", fx =>
        {
            fx.FxPinOnBackpack(new(-500, -200));
            fx.FxPinOnMap(new(0, 100));
            fx.FxPinOnBubble(new(500, -200));
        }, 0.3f),
    ];

    private static Shot Caught(string name, Action<vfxController> start, float after) =>
        new(name, Saves.MidGame, game => game.Do(() => start(vfxController.Instance)).Wait(after));
}
