/*
 * Carries a fault with its last actions; After returns the same exception, ready to be thrown.
 */
namespace Pedalforge.Workbench.Monkey;

/// <summary>What broke, and the actions that led there.</summary>
public sealed class MonkeyFailure(string message, Exception? cause = null) : Exception(message, cause)
{
    public IReadOnlyList<string> LastActions { get; private set; } = [];

    public MonkeyFailure After(IEnumerable<string> actions)
    {
        // The first non-empty list stays.
        if (LastActions.Count == 0)
            LastActions = [.. actions];

        return this;
    }
}
