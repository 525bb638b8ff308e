/*
 * Joins the scene loader, curtain and shared service container in one state machine.
 */
namespace Pedalforge.Game.Infrastructure;

public sealed class Game(Component stepRunner, InitialCurtain curtain)
{
    public GameStateMachine StateMachine { get; } = new(new SceneLoader(stepRunner), curtain, AllServices.Container);
}
