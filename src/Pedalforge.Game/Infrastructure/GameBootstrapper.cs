namespace Pedalforge.Game.Infrastructure;

/// <summary>Outlives scenes and drives start-up. Destroying it lets the next <see cref="GameRunner"/> start over.</summary>
public sealed class GameBootstrapper : Singleton<GameBootstrapper>
{
    private Game? _game;

    protected override bool OutlivesPanels => true;

    protected override void Awake()
    {
        var curtain = new InitialCurtain();
        Runtime.Current.Scenes.Persistent.Add(TitleLayout.Create().With(curtain));
        FadeManager.Create();
        _game = new Game(this, curtain);
        _game.StateMachine.Enter<BootstrapState>();
    }
}
