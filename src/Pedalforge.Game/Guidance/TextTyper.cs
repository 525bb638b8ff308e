namespace Pedalforge.Game.Guidance;

/// <summary>
/// Writes a text into a label letter by letter. When the rest is to stay invisible the label lays out the whole
/// text from the start and draws only the letters written so far, so that no word jumps to the next line as it grows.
/// </summary>
public class TextTyper : Component
{
    /// <summary>The label being written; none while idle.</summary>
    public Label? uiText { get; private set; }

    public string textToWrite { get; private set; } = "";

    public int characterIndex { get; private set; }

    public float timePerCharacter { get; private set; }

    public float timer { get; private set; }

    public bool invisibleCharacters { get; private set; }

    public Action? onComplete { get; private set; }

    /// <summary>Starts writing, in place of whatever was being written. The timer carries over.</summary>
    public void AddWriter(Label uiText, string textToWrite, float timePerCharacter, bool invisibleCharacters, Action? onComplete)
    {
        (this.uiText, this.textToWrite, this.timePerCharacter, this.invisibleCharacters, this.onComplete) =
            (uiText, textToWrite, timePerCharacter, invisibleCharacters, onComplete);
        characterIndex = 0;
        if (invisibleCharacters)
        {
            // A label that shows a phrase keeps it, and so follows a change of language.
            if (uiText.Text != textToWrite)
                uiText.Text = textToWrite;

            uiText.VisibleLetters = 0;
        }
        else
        {
            (uiText.Text, uiText.VisibleLetters) = ("", null);
        }
    }

    protected override void Update()
    {
        if (uiText is not { } label)
            return;

        timer -= Clock.DeltaTime;
        while (timer <= 0 && characterIndex < Length(label))
        {
            timer += timePerCharacter;
            characterIndex++;
            if (invisibleCharacters)
                label.VisibleLetters = characterIndex;
            else
                label.Text = textToWrite[..characterIndex];
        }

        if (characterIndex < Length(label))
            return;

        // Done: the label shows all of it as an ordinary label again.
        label.VisibleLetters = null;
        uiText = null;
        var completed = onComplete;
        onComplete = null;
        completed?.Invoke();
    }

    // Colour tags are not letters: a written-out label counts what it shows.
    private int Length(Label label) => invisibleCharacters ? label.LetterCount : textToWrite.Length;
}
