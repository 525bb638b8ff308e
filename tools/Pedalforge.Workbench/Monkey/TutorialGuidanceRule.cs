namespace Pedalforge.Workbench.Monkey;

/// <summary>
/// A game started from a save that is partway through the tutorial points at its next step: within 30 s on the main scene a
/// hand stands on a control, or a dialog is up.
/// </summary>
public sealed class TutorialGuidanceRule : WatchedRule
{
    private const float SecondsToGuide = 30;

    private bool? isUnderWay;
    private string steps = "";
    private float secondsUnguided;

    public override void Launched(Driver game) => (isUnderWay, secondsUnguided) = (null, 0);

    public override void Framed(Driver game)
    {
        if (game.Runtime.Scenes.Active is not MainScene main || TutorialsData.InstanceOrNull is not { } tutorial || game.Runtime.Scenes.IsSwitching)
            return;

        if (isUnderWay is null)
        {
            steps = string.Join(", ", StepsDone(tutorial));
            isUnderWay = steps != "" && !tutorial.isTutFinished;
        }

        if (isUnderWay is false)
            return;

        if (tutorial.isTutFinished || TutorialHand.InstanceOrNull is { Hands.Count: > 0 } || main.PopUps.Secretary.IsOpen)
        {
            isUnderWay = false;
            return;
        }

        if ((secondsUnguided += Driver.FrameSeconds) > SecondsToGuide)
            Break($"A save with {steps} done and the tutorial unfinished showed no hand and no dialog in {SecondsToGuide} s on the main scene.");
    }

    private static IEnumerable<string> StepsDone(TutorialsData tutorial) =>
        typeof(TutorialsData).GetFields()
            .Where(field => field.FieldType == typeof(bool) && field.Name is not (nameof(TutorialsData.isTutOn) or nameof(TutorialsData.isTutFinished)) && (bool)field.GetValue(tutorial)!)
            .Select(field => field.Name);
}
