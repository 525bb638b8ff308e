/*
 * Steps game time through a ProgressSceneLoader attached to a LoadingLayout and checks the
 * percentage text, the fill and the active scene at chosen moments. The waits add up, so changing
 * one shifts each check after it.
 */
using Pedalforge.Game.Infrastructure;
using Pedalforge.Game.Scenes;

namespace Pedalforge.Tests.Services;

public sealed class SplashLoaderTests
{
    [Fact]
    public void The_splash_fills_halfway_in_four_seconds_then_follows_the_load_and_waits_four_more()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var main = game.Main;
        var layout = main.Layers.Loading.Add(new LoadingLayout());
        ProgressSceneLoader? loader = null;

        game.Do(() => loader = layout.Attach(new ProgressSceneLoader(layout)));
        Assert.Equal("0%", layout.ProgressText.Text);
        Assert.False(loader!._isProgressFinished);

        game.Wait(3.9f);
        Assert.Equal("47%", layout.ProgressText.Text);
        game.Wait(0.15f);
        Assert.Equal(("49%", true), (layout.ProgressText.Text, loader._isProgressFinished));

        // The scene is ready at once here, so the first look finds it whole.
        game.Wait(0.2f);
        Assert.Equal(("99%", 0.99f), (layout.ProgressText.Text, layout.ProgressBar.Fill));

        // The waits total 7.95 seconds at the next check and 8.25 at the one after, so the scene
        // must change between the two.
        game.Wait(3.7f);
        Assert.Same(main, game.Runtime.Scenes.Active);
        game.Wait(0.3f);
        Assert.NotSame(main, game.Runtime.Scenes.Active);
        Assert.Equal(SceneNames.Main, SceneNames.Active);
    }
}
