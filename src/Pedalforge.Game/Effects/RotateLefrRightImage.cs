namespace Pedalforge.Game.Effects;

/// <summary>Rocks a decorative picture to and fro for ever, each one at a pace of its own.</summary>
public sealed class RotateLefrRightImage : Component
{
    public Node image => Node;

    public float delay { get; private set; }

    protected override void OnEnable()
    {
        delay = Dice.Range(5f, 13f);

        // The short way round: 250 to 300 degrees is a swing of 60 to 110 degrees backwards.
        float angle = Dice.Range(250f, 300f) - 360;
        image.RotateTo(angle, delay, Ease.Linear).Loops(Tween.Forever, yoyo: true);
    }

    protected override void OnDisable() => image.KillTweens();
}
