namespace Pedalforge.Game.Guidance;

/// <summary>Writes a label out slowly, as a hand signs, with colour tags kept; the arrow is left as it is until the end.</summary>
public sealed class TextSigningAsistent(Label message_txt, TextTyperPro textTyper) : TextAsistent(message_txt, textTyper)
{
    public new const float SecondsPerCharacter = 0.2f;

    protected override float TimePerCharacter => SecondsPerCharacter;

    protected override bool HidesArrowFirst => false;

    /// <summary>Signs a label with a writer of its own on the label's node.</summary>
    public static new TextSigningAsistent On(Label label, float delay = 0) =>
        label.Attach(new TextSigningAsistent(label, label.Attach(new TextTyperPro())) { delay = delay });
}
