using Pedalforge.Engine.Localisation;

namespace Pedalforge.Game.Infrastructure;

/// <summary>Starts the start-up chain when none has run: at launch, and again for a new game.</summary>
public sealed class GameRunner : Component
{
    protected override void Awake()
    {
        if (GameBootstrapper.InstanceOrNull is not null)
            return;

        var runtime = Runtime.Current;
        runtime.Scenes.Persistent.DestroyChildren();
        StaticState.Reset();
        if (runtime.SaveFile.IsSealed)
        {
            // A new game may save again now that the old stores are gone. The player still reads the same language.
            runtime.SaveFile.IsSealed = false;
            Localiser.SetLanguage(CurrentLanguage);
        }

        runtime.Scenes.Persistent.Add(new Node().With(new GameBootstrapper()));
    }
}
