/*
 * Hides its stars at the start, then shows one each time a countdown runs out. The count in ea
 * must be written before the first countdown ends, because at 0 the reveal finishes there and
 * shows nothing.
 */
namespace Pedalforge.Game.Effects;

/// <summary>Reveals the stars of a star effect one by one, as many as the spawner asked for.</summary>
public sealed class starFxController(IReadOnlyList<Node> starFX, float delay) : Component
{
    public static starFxController? myStarFxController { get; private set; }

    public IReadOnlyList<Node> StarFX => starFX;

    /// <summary>How many stars to show; written by the spawner.</summary>
    public int ea { get; set; }

    public int currentEa { get; private set; }

    public float currentDelay { get; private set; }

    public bool isEnd { get; private set; }

    public int idStar { get; set; }

    public event Action<Node>? StarShown;

    protected override void Awake() => myStarFxController = this;

    protected override void Start() => Reset();

    protected override void Update()
    {
        if (isEnd)
            return;

        currentDelay -= Clock.DeltaTime;
        if (currentDelay > 0)
            return;

        // Caps the count at the stars that exist. With ea 2 and a delay of 0.3, stars appear at
        // about 0.3 and 0.6 seconds, and isEnd follows at 0.9.
        int shown = Math.Min(ea, starFX.Count);
        if (currentEa >= shown)
        {
            isEnd = true;
            return;
        }

        var star = starFX[currentEa++];
        (star.Active, star.Scale) = (true, Vector2.Zero);
        star.ScaleTo(1, 0.35f, Ease.OutBack);
        StarShown?.Invoke(star);
        currentDelay = delay;
    }

    protected override void OnDestroy()
    {
        // A newer controller may have taken the static slot, and must keep it.
        if (myStarFxController == this)
            myStarFxController = null;
    }

    private void Reset()
    {
        foreach (var star in starFX)
            star.Active = false;

        (currentEa, isEnd, currentDelay) = (0, false, delay);
    }
}
