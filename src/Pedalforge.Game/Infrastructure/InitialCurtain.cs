namespace Pedalforge.Game.Infrastructure;

/// <summary>The title picture that hides the main scene while it sets itself up.</summary>
public sealed class InitialCurtain() : Singleton<InitialCurtain>(SecondCopy.TakesOver)
{
    private const int FadeSteps = 10;

    protected override bool OutlivesPanels => true;

    public void Show() => (Node.Active, Node.Alpha) = (true, 1);

    public void Hide() => StartStep(FadeIn());

    private IEnumerator<After?> FadeIn()
    {
        yield return After.Seconds(2.5f);
        for (int step = FadeSteps - 1; step >= 0; step--)
        {
            Node.Alpha = (float)step / FadeSteps;
            yield return After.Seconds(0.01f);
        }

        Node.Active = false;
    }
}
