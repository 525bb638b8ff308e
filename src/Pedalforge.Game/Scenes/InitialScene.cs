namespace Pedalforge.Game.Scenes;

/// <summary>Starts the game. It shows nothing of its own: the curtain is up from its first frame.</summary>
public sealed class InitialScene : Scene
{
    public InitialScene() => Attach(new GameRunner());
}
