namespace Pedalforge.Game.Effects;

/// <summary>
/// Keeps a pin on a control while something new waits there. The pin lands when the control comes into sight, follows it,
/// and goes when the control is hidden or covered, and for good once what waits has been seen or taken. A removal of the
/// spawner's effects takes it too; it lands again while the control is still in sight. The pin sits on the control's
/// centre, or as far from it as <paramref name="offset"/> says.
/// </summary>
public sealed class PinKeeper(Node target, Func<bool> waits, Func<vfxController, Vector2, VisualEffect?> pinOn, Vector2 offset = default) : Component
{
    private VisualEffect? pin;
    private bool isPinned;

    /// <summary>The pin now on the control, if one is.</summary>
    public VisualEffect? Pin => pin is { IsDestroyed: false } ? pin : null;

    protected override void LateUpdate()
    {
        if (!waits() || !IsInSight() || vfxController.InstanceOrNull is not { } fx)
        {
            TakeAway();
            return;
        }

        // A pin that the spawner did not make (its backgrounds are off) is not asked for again until the control comes back.
        if (!isPinned || pin is { IsDestroyed: true })
            (pin, isPinned) = (pinOn(fx, target.CanvasPosition + offset), true);

        if (Pin is { } shown)
            shown.CanvasPosition = target.CanvasPosition + offset;
    }

    protected override void OnDisable() => TakeAway();

    private bool IsInSight() =>
        target.IsActiveInTree
        && Runtime.Current.Input.NodeAt(target.CanvasPosition) is { } hit
        && (hit.IsWithin(target) || target.IsWithin(hit));

    private void TakeAway()
    {
        Pin?.Destroy();
        (pin, isPinned) = (null, false);
    }
}
