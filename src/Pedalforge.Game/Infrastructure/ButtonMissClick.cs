namespace Pedalforge.Game.Infrastructure;

/// <summary>Keeps a second, hasty tap off a button that starts something: after a tap it rests for half a second.</summary>
public sealed class ButtonMissClick : Component
{
    public const float RestSeconds = 0.5f;

    private Button Button => (Button)Node;

    protected override bool OutlivesPanels => true;

    /// <summary>Guards a button: every tap that goes through makes it rest.</summary>
    public static T On<T>(T button)
        where T : Button
    {
        button.Clicked += button.Attach(new ButtonMissClick()).SetDelay;
        return button;
    }

    /// <summary>Guards a button that rests only when told to: a panel's background, which a tap meant for what opened it may reach.</summary>
    public static ButtonMissClick For(Button button) => button.Attach(new ButtonMissClick());

    public void SetDelay()
    {
        // A tap that hid its button leaves nothing to guard: the button is made interactable when it shows again.
        if (!Node.IsActiveInTree)
            return;

        Button.Interactable = false;
        this.Wait(RestSeconds, () => Button.Interactable = true);
    }

    // A wait cut short by hiding the button would leave it dead for good.
    protected override void OnEnable() => Button.Interactable = true;
}
