namespace Pedalforge.Engine.Widgets;

/// <summary>A button that flips between on and off.</summary>
public class Toggle : Button
{
    /// <summary>The player flipped it; setting <see cref="IsOn"/> raises nothing.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get; set; }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
