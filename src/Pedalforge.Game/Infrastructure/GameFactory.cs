/*
 * Instantiates objects through the asset provider, then searches each new tree for components that
 * read or write progress and lists them in the order found.
 */
namespace Pedalforge.Game.Infrastructure;

/// <summary>Creates the data object, and keeps the lists of all that read and write the progress.</summary>
public sealed class GameFactory(IAssets assetsProvider) : IGameFactory
{
    public event Action? AllDataCreated;

    public List<ISavedProgressReader> ProgressReaders { get; } = [];

    public List<ISavedProgress> ProgressWriters { get; } = [];

    public Node? AllData { get; private set; }

    /// <summary>
    /// Registration comes before the event, so handlers find both lists filled. Calling this again
    /// without CleanUp adds to the old entries.
    /// </summary>
    public Node CreateAllData()
    {
        AllData = InstantiateRegistered(AssetProvider.AllData);
        AllDataCreated?.Invoke();
        return AllData;
    }

    public void CreatHintCurtain() => InstantiateRegistered(AssetProvider.HintCurtain);

    /// <summary>
    /// Only the lists are emptied; AllData and the created nodes remain.
    /// </summary>
    public void CleanUp()
    {
        ProgressReaders.Clear();
        ProgressWriters.Clear();
    }

    private Node InstantiateRegistered(string path)
    {
        var node = assetsProvider.Instantiate(path);
        RegisterProgressWatchers(node);
        return node;
    }

    private void RegisterProgressWatchers(Node node) => node.ComponentsInTree<ISavedProgressReader>().ForEach(Register);

    /// <summary>
    /// A writer enters both lists, a plain reader only ProgressReaders.
    /// </summary>
    private void Register(ISavedProgressReader progressReader)
    {
        if (progressReader is ISavedProgress writer)
            ProgressWriters.Add(writer);

        ProgressReaders.Add(progressReader);
    }
}
