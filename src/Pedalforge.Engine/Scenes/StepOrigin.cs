namespace Pedalforge.Engine.Scenes;

/// <summary>Something that opens over the scene and closes again: what its controls start for later ends with its close.</summary>
public interface IPanel
{
    /// <summary>How many times it has closed.</summary>
    int Closings { get; }

    /// <summary>The press whose work closed it last; 0 when nothing pressed did.</summary>
    long ClosedByPress { get; }

    /// <summary>How many times it has opened from closed.</summary>
    int Openings { get; }

    /// <summary>The press whose work opened it last; 0 when nothing pressed did.</summary>
    long OpenedByPress { get; }
}

/// <summary>
/// Where a delayed step began: the panel whose control was pressed, and that press. Timed steps and delayed actions take
/// the origin of the moment they are scheduled and run in it, so that what they schedule in turn has it too. Once the
/// panel has been closed by anything but that same press, or opened again after that press closed it, the step is dropped
/// when it comes due, unless it was kept for what it books.
/// </summary>
public readonly record struct StepOrigin(IPanel? Panel, int Closings, int Openings, long Press)
{
    private static long presses;

    public static StepOrigin Current { get; private set; }

    /// <summary>
    /// The panel it began on has closed since, by another press or by none; or it has opened again since, by another press
    /// or by none, so that what the press left to do after its close no longer follows on from what is on screen.
    /// </summary>
    public bool IsClosed => Panel is not null
        && ((Panel.Closings != Closings && Panel.ClosedByPress != Press) || (Panel.Openings != Openings && Panel.OpenedByPress != Press));

    /// <summary>Runs the work of a press on <paramref name="control"/>, as the origin of whatever it schedules.</summary>
    public static void Pressing(Node control, Action work)
    {
        var panel = Nearest(control);
        new StepOrigin(panel, panel?.Closings ?? 0, panel?.Openings ?? 0, ++presses).Run(work);
    }

    internal static void Reset() => (presses, Current) = (0, default);

    public void Run(Action work)
    {
        var outer = Current;
        Current = this;
        try
        {
            work();
        }
        finally
        {
            Current = outer;
        }
    }

    private static IPanel? Nearest(Node control)
    {
        for (Node? node = control; node is not null; node = node.Parent)
        {
            if (node is IPanel panel)
                return panel;
        }

        return null;
    }
}
