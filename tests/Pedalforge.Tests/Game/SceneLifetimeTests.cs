using System.Runtime.CompilerServices;
using Pedalforge.Game.Scenes;

namespace Pedalforge.Tests.Game;

public sealed class SceneLifetimeTests
{
    [Fact]
    public void A_scene_that_was_left_is_let_go_with_the_widgets_it_never_showed()
    {
        // The builder is made with the workshop and tweens while it waits, unshown, to be opened.
        using var game = Driver.Start(Saves.AfterTutorial);
        var left = Left(game);

        // Twice, so that nothing still points at the scene just before, as a new scene takes over.
        SwitchToMain(game);
        SwitchToMain(game);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(left.IsAlive);
    }

    // Apart, so that no local of the test holds the scene.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Left(Driver game) => new(game.Main);

    private static void SwitchToMain(Driver game)
    {
        var before = game.Runtime.Scenes.Active;
        game.Do(() => game.Runtime.Scenes.Load(SceneNames.Main)).WaitUntil(() => game.Runtime.Scenes.Active != before).Wait(0.5f);
    }
}
