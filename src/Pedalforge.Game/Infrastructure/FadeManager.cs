namespace Pedalforge.Game.Infrastructure;

/// <summary>
/// A colour over the whole screen that fades away or fades in, in game time. It outlives scenes, and the game
/// opens by fading in from it.
/// </summary>
public sealed class FadeManager(Node fadeGroup, Box fadeImage) : Singleton<FadeManager>(SecondCopy.TakesOver)
{
    public Node fadeGroup { get; } = fadeGroup;

    public Box fadeImage { get; } = fadeImage;

    public bool startWithFade { get; init; } = true;

    public float startFadeTime { get; init; } = 1.5f;

    public Colour startFadeColor { get; init; } = Colour.Black;

    protected override bool OutlivesPanels => true;

    /// <summary>A screen-wide fade that keeps to the persistent layer; the fade itself blocks taps while it shows.</summary>
    public static FadeManager Create()
    {
        var image = new Box(Colour.Black).Sized(Canvas.Width, Canvas.Height);
        var group = Runtime.Current.Scenes.Persistent.Add(new Node(image) { Size = image.Size, Blocks = true });
        return group.Attach(new FadeManager(group, image));
    }

    /// <summary>Clears the screen from the image's present colour.</summary>
    public void FadeIn(float transitionTime) => FadeIn(transitionTime, fadeImage.Colour);

    public void FadeIn(float transitionTime, Colour fadeColor) => FadeIn(transitionTime, fadeColor, null);

    public void FadeIn(float transitionTime, Colour fadeColor, Action? func) => Fade(transitionTime, fadeColor, func, isIn: true);

    /// <summary>Covers the screen in the image's present colour.</summary>
    public void FadeOut(float transitionTime) => FadeOut(transitionTime, fadeImage.Colour);

    public void FadeOut(float transitionTime, Colour fadeColor) => FadeOut(transitionTime, fadeColor, null);

    public void FadeOut(float transitionTime, Colour fadeColor, Action? func) => Fade(transitionTime, fadeColor, func, isIn: false);

    protected override void Awake()
    {
        if (!startWithFade)
        {
            fadeGroup.Alpha = 0;
            return;
        }

        fadeGroup.Alpha = 1;
        FadeIn(startFadeTime, startFadeColor);
    }

    private void Fade(float transitionTime, Colour fadeColor, Action? func, bool isIn)
    {
        fadeImage.Colour = fadeColor;
        StartStep(FadeStep(transitionTime, func, isIn));
    }

    private IEnumerator<After?> FadeStep(float transitionTime, Action? func, bool isIn)
    {
        for (float t = 0; t <= 1; t += Clock.DeltaTime / transitionTime)
        {
            fadeGroup.Alpha = isIn ? 1 - t : t;
            yield return null;
        }

        fadeGroup.Alpha = isIn ? 0 : 1;
        func?.Invoke();
    }
}
