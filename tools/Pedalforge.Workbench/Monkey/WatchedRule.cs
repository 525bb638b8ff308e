namespace Pedalforge.Workbench.Monkey;

/// <summary>
/// A rule of play that is watched frame by frame, since what it speaks of can come and go within one action. It keeps the
/// first way it was broken; the monkey reports that after the action.
/// </summary>
public abstract class WatchedRule
{
    public string? Broken { get; private set; }

    /// <summary>A game has been started on the folder, fresh or after a kill; nothing of the last one is left.</summary>
    public virtual void Launched(Driver game)
    {
    }

    /// <summary>A frame has run.</summary>
    public abstract void Framed(Driver game);

    /// <summary>The game is about to be killed, between two frames.</summary>
    public virtual void Killing(Driver game)
    {
    }

    protected void Break(string what) => Broken ??= what;
}
