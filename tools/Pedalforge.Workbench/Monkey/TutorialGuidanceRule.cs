namespace Pedalforge.Workbench.Monkey;

/// <summary>
/// While the tutorial is under way, the main scene shows a hand that can be seen, or a dialog, within 15 s, whatever was
/// tapped, closed or killed before. A hand on a control that a panel the player opened covers counts, since it shows again
/// as the panel goes, and while such a panel is up the count waits.
/// </summary>
public sealed class TutorialGuidanceRule : WatchedRule
{
    private const float SecondsToGuide = 15;

    private float unguided;

    public override void Launched(Driver game) => unguided = 0;

    public override void Framed(Driver game)
    {
        if (game.Runtime.Scenes.Active is not MainScene main || game.Runtime.Scenes.IsSwitching || TutorialsData.InstanceOrNull is not { } tutorial
            || !PopUpPanelsController.IsTutorialUnderway || main.PopUps.Secretary.IsOpen || TutorialHand.Instance.Hands.Any(hand => hand.IsShowing)
            || TutorialHand.Instance.Hands.Any(hand => hand.Anchor.IsActiveInTree && !hand.IsShowing) || IsPanelUp(main))
        {
            unguided = 0;
            return;
        }

        if ((unguided += Driver.FrameSeconds) > SecondsToGuide)
        {
            string hidden = string.Join(", ", TutorialHand.Instance.Hands.Select(hand => $"{hand.Anchor.GetType().Name} in {hand.Anchor.Parent?.GetType().Name}"));
            Break($"With the tutorial under way up to {LastStep(tutorial)}, the main scene showed no hand that can be seen and no dialog for {SecondsToGuide} s"
                + $" (page {main.Layers.Pages.CurrentPage}{(hidden == "" ? "" : $"; hands on hidden {hidden}")}).");
        }
    }

    // A panel that the player opened (the shop, the settings, a store) puts the guidance on hold until it closes; a page such
    // as the parts shop does not, since the tutorial leads through it.
    private static bool IsPanelUp(MainScene main) => main.Tree().OfType<Game.Look.Popup>().Any(popup => popup.IsOpen);

    private static string LastStep(TutorialsData tutorial) =>
        typeof(TutorialsData).GetFields()
            .Where(field => field.FieldType == typeof(bool) && field.Name.StartsWith("isTut", StringComparison.Ordinal) && field.Name is not (nameof(TutorialsData.isTutOn) or nameof(TutorialsData.isTutFinished)) && (bool)field.GetValue(tutorial)!)
            .Select(field => field.Name).LastOrDefault() ?? "nothing";
}
