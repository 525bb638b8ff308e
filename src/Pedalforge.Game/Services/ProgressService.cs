namespace Pedalforge.Game.Services;

/// <summary>Holds the record tree from start-up on.</summary>
public sealed class ProgressService : IProgressService
{
    public GameProgress Progress
    {
        get => field ?? throw new InvalidOperationException("The progress has not been loaded yet.");
        set;
    }
}
