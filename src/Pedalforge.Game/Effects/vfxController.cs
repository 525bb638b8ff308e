namespace Pedalforge.Game.Effects;

// Outline only: the area fills this in.
public sealed class vfxController(Node layer) : GameSingleton<vfxController>
{
    public Node Layer => layer;

    public void FxCardsFirework(Node parent) { }

    public void FxCardsConfetti(Node parent) { }

    public void FxPlace1() { }

    public void FxPlace2() { }

    public void FxPlace3() { }
}
