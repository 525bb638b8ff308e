/*
 * Keeps each title and text in call order; Shown is a live view, so later notifications appear in
 * it.
 */
using Pedalforge.Desktop.Services;

namespace Pedalforge.Workbench.Driving;

/// <summary>Records what the desktop would have shown.</summary>
public sealed class FakeNotifier : INotifier
{
    private readonly List<(string Title, string Text)> shown = [];

    public IReadOnlyList<(string Title, string Text)> Shown => shown;

    public void Show(string title, string text) => shown.Add((title, text));
}
