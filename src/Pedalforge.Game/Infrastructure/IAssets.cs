namespace Pedalforge.Game.Infrastructure;

public interface IAssets : IService
{
    Node Instantiate(string path);
}
