using Pedalforge.Game.Bike;

namespace Pedalforge.Workbench.Monkey;

/// <summary>
/// The builder's power and match of each category are those of the build in hand: a build starts with none, and none is
/// written while no workshop is open, so nothing of one build (cut off by a kill, or still busy after its close) passes to
/// the next bike.
/// </summary>
public sealed class BuildKeysRule : WatchedRule
{
    private static readonly string[] Keys =
        [.. Enumerable.Range(0, ItemCategory.CatalogueOrder.Count).SelectMany(i => (string[])[ItemsOwned.PowerKey + i, ItemsOwned.MatchKey + i])];

    private Dictionary<string, int> was = [];
    private bool wasOpen;
    private bool isWatching;

    public override void Launched(Driver game) => isWatching = false;

    public override void Framed(Driver game)
    {
        if (game.Runtime.Scenes.Active is not MainScene main)
        {
            isWatching = false;
            return;
        }

        var preferences = game.Runtime.SaveFile.Preferences;
        var now = Keys.Where(preferences.HasKey).ToDictionary(key => key, key => preferences.GetInt(key, 0));
        bool isOpen = main.Stores.Workshop.IsOpen;
        if (isWatching && isOpen && !wasOpen && now.Count > 0)
            Break($"A build began with the keys of another: {string.Join(", ", now.Select(key => $"{key.Key} {key.Value}"))}.");

        if (isWatching && !isOpen && !wasOpen && now.FirstOrDefault(key => !was.TryGetValue(key.Key, out int before) || before != key.Value) is { Key: not null } written)
            Break($"{written.Key} was written as {written.Value} with the workshop closed.");

        (was, wasOpen, isWatching) = (now, isOpen, true);
    }
}
