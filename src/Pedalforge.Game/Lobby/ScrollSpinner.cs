namespace Pedalforge.Game.Lobby;

/// <summary>Spins a strip of pictures like a wheel of fortune whenever it is shown, and stops exactly on a picture picked at random.</summary>
public sealed class ScrollSpinner(ScrollView scrollRect) : Component
{
    public int totalImages { get; init; } = 10;

    public float spinDuration { get; init; } = 3;

    public float decelerationDuration { get; init; } = 2;

    /// <summary>How much of the slowing down is done, against the share of its time gone.</summary>
    public Curve decelerationCurve { get; init; } = new((0, 0), (1, 1));

    /// <summary>Whole strips a second while it spins freely.</summary>
    public float infiniteSpeed { get; init; } = 2;

    public int winningIndex { get; private set; }

    public float targetNormalizedPosition { get; private set; }

    public bool isSpinning { get; private set; }

    public ScrollView scrollRect { get; } = scrollRect;

    public void StartInfiniteSpin()
    {
        if (isSpinning)
            return;

        isSpinning = true;
        winningIndex = Dice.Range(0, totalImages);
        targetNormalizedPosition = winningIndex / (float)(totalImages - 1);
        StartStep(Spin());
    }

    public int GetWinningIndex() => winningIndex;

    protected override void OnEnable() => StartInfiniteSpin();

    // Hiding the strip stops its spin; without this it would count as spinning for good, and never spin again.
    protected override void OnDisable() => isSpinning = false;

    private IEnumerator<After?> Spin()
    {
        for (float spun = 0; spun < spinDuration; spun += Clock.DeltaTime)
        {
            scrollRect.Value = (scrollRect.Value + infiniteSpeed * Clock.DeltaTime) % 1;
            yield return null;
        }

        float from = scrollRect.Value;
        for (float slowed = 0; slowed < decelerationDuration; slowed += Clock.DeltaTime)
        {
            float share = Math.Clamp(decelerationCurve.Evaluate(slowed / decelerationDuration), 0, 1);
            scrollRect.Value = from + share * (targetNormalizedPosition - from);
            yield return null;
        }

        scrollRect.Value = targetNormalizedPosition;
        isSpinning = false;
        Log.Info($"Winning Image Index: {winningIndex}");
    }
}
