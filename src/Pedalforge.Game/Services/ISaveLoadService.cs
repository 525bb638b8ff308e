namespace Pedalforge.Game.Services;

public interface ISaveLoadService : IService
{
    /// <summary>Gathers every store's state. It reaches the disk at the end of the frame, with all else saved in that frame.</summary>
    void SaveProgress();

    GameProgress? LoadProgress();
}
