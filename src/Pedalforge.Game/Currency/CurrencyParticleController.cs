namespace Pedalforge.Game.Currency;

/// <summary>The icons that fly from a reward to its counter.</summary>
/// <param name="counterOf">Where each currency is counted in this scene.</param>
public sealed class CurrencyParticleController(Node layer, Func<CurrencyType, Node> counterOf)
    : Singleton<CurrencyParticleController>(SecondCopy.TakesOver)
{
    public const string RewardTag = "Reward";
    private const float IconSide = 52;

    /// <summary>Canvas units a second.</summary>
    public float movementSpeed { get; init; } = 900;

    public float instantiationInterval { get; init; } = 0.1f;

    protected override bool OutlivesPanels => true;

    /// <summary>Sends icons from a point on the canvas to <paramref name="target"/>, or else to their currency's counter.</summary>
    public void ActivateReward(Vector2 activationPosition, CurrencyType currType, int numberOfCoins, Node? target = null, float? speed = null)
    {
        // A type that is none of the wallet's eight has no icon and no counter: it spawns nothing.
        if (!Enum.IsDefined(currType))
            return;

        StartStep(Activate(activationPosition, currType, numberOfCoins, target ?? counterOf(currType), speed ?? movementSpeed));
    }

    private IEnumerator<After?> Activate(Vector2 start, CurrencyType currType, int numberOfCoins, Node target, float speed)
    {
        for (int i = 0; i < numberOfCoins; i++)
        {
            Fly(start, currType, target, speed);
            yield return After.Seconds(instantiationInterval);
        }
    }

    private void Fly(Vector2 start, CurrencyType currType, Node target, float speed)
    {
        var icon = layer.Add(Theme.Icon(currType, IconSide).Scaled(2));
        (icon.Tag, icon.CanvasPosition) = (RewardTag, start);
        icon.Animate(Vector2.Distance(start, target.CanvasPosition) / speed, t =>
        {
            icon.Scale = new(2 - t);
            icon.CanvasPosition = Vector2.Lerp(start, target.CanvasPosition, t);
        }).OnComplete(() =>
        {
            SoundManager.PlaySound(currType is CurrencyType.Xp or CurrencyType.Hearts or CurrencyType.Trophies ? Sound.LenguageBtn : Sound.CoinSfx);
            icon.Destroy();
        });
    }
}
