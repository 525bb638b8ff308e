/*
 * Create builds the notice transparent and attaches this component, whose OnEnable plays the
 * locked sound and sets the whole fade and removal going.
 */
namespace Pedalforge.Game.Guidance;

/// <summary>A small notice of why a tap did nothing. It fades and removes itself.</summary>
public sealed class WarningPanelFadeOutAndDelete : Component
{
    private const float delayToFadeOut = 1.8f;

    public static Node Create(string phrase) =>
        new Box(Palette.Ink, 24) { Outline = Palette.Action, OutlineWidth = 4, Alpha = 0 }.Sized(680, 112)
            .With(Theme.Icon("lock", 68).At(-284, 0), Theme.Body(540, 88, size: 30).Phrase(phrase).At(44, 0))
            .With(new WarningPanelFadeOutAndDelete());

    protected override void OnEnable()
    {
        SoundManager.PlaySound(Sound.LockedBtn);
        Node.FadeTo(1, 0.1f);
        Node.FadeTo(0, 0.5f).Delay(delayToFadeOut);
        // The fade-out ends at 1.8 + 0.5 = 2.3 s, so removal at 2.8 s takes a notice already
        // invisible.
        Node.Later(delayToFadeOut + 1, Node.Destroy);
    }
}
