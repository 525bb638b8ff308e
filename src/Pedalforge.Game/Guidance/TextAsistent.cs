namespace Pedalforge.Game.Guidance;

/// <summary>
/// Types out its label's text each time it is enabled, after a short wait. An arrow, when it has one to manage,
/// appears once the text is all there.
/// </summary>
public class TextAsistent(Label message_txt, TextTyper textTyper) : Component
{
    public const float SecondsPerCharacter = 0.025f;

    public Label message_txt { get; } = message_txt;

    public TextTyper textTyper { get; } = textTyper;

    /// <summary>Game seconds before the typing starts.</summary>
    public float delay { get; init; }

    public Node? errow { get; init; }

    public bool isNeeded { get; init; }

    /// <summary>The label that is typed out, taken when the helper is made.</summary>
    public Label messageText { get; } = message_txt;

    /// <summary>Types out a label with a writer of its own on the label's node.</summary>
    public static TextAsistent On(Label label, float delay = 0) =>
        label.Attach(new TextAsistent(label, label.Attach(new TextTyper())) { delay = delay });

    protected virtual float TimePerCharacter => SecondsPerCharacter;

    protected virtual bool HidesArrowFirst => true;

    protected override void OnEnable()
    {
        // The text waits unseen for its turn, instead of showing whole for a moment and then vanishing.
        messageText.VisibleLetters = 0;
        StopAllSteps();
        StartStep(TypeAfterDelay());
    }

    private IEnumerator<After?> TypeAfterDelay()
    {
        yield return After.Seconds(delay);
        if (isNeeded && HidesArrowFirst && errow is not null)
            errow.Active = false;

        textTyper.AddWriter(messageText, messageText.Text, TimePerCharacter, invisibleCharacters: true, ShowArrow);
    }

    private void ShowArrow()
    {
        if (isNeeded && errow is not null)
            errow.Active = true;
    }
}
