/*
 * Gives access to the GameProgress that SaveLoadService fills and saves.
 */
namespace Pedalforge.Game.Services;

public interface IProgressService : IService
{
    GameProgress Progress { get; set; }
}
