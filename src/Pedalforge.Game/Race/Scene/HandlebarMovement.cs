/*
 * Moves the handlebar in rounds, each with a random tilt and a random height, until it is stopped.
 * A round's movement tween starts the next round when it completes, and the game over event or
 * disabling the component ends the chain.
 */
namespace Pedalforge.Game.Race.Scene;

/// <summary>The handlebar at the bottom of the screen wobbles and bobs while the player rides.</summary>
public sealed class HandlebarMovement(Node handlebar) : Singleton<HandlebarMovement>
{
    public Vector2 rotationRange = new(-2.2f, 2.2f);
    public Vector2 movementRange = new(-5, 20);
    public float rotationDur = 1;
    public float movementDur = 0.5f;

    private Vector2 _initialPosition;
    private Tween? rotation;
    private Tween? movement;
    private bool _canMove;

    public bool IsMoving => _canMove;

    public void StartRandomRotationAndMovement()
    {
        _canMove = true;
        float targetRotation = Dice.Range(rotationRange.X, rotationRange.Y);
        // Offsets count from the resting position, not the current one, so rounds never add up to
        // a drift.
        var targetPosition = _initialPosition + new Vector2(0, Dice.Range(movementRange.X, movementRange.Y));
        rotation?.Kill();
        movement?.Kill();
        rotation = handlebar.RotateTo(targetRotation, Dice.Range(0.5f, rotationDur), Ease.OutQuint);
        // Movement lasts at most 0.5 and rotation up to 1, so a tilt still under way is cut short
        // by the next round.
        movement = handlebar.MoveTo(targetPosition, Dice.Range(0.3f, movementDur), Ease.OutQuad).OnComplete(() =>
        {
            if (_canMove)
                StartRandomRotationAndMovement();
        });
    }

    public void StopRandomRotationAndMovement()
    {
        rotation?.Kill();
        movement?.Kill();
        _canMove = false;
    }

    protected override void Start() => _initialPosition = handlebar.Position;

    protected override void OnEnable() => RaceActions.GameOver += StopRandomRotationAndMovement;

    protected override void OnDisable()
    {
        RaceActions.GameOver -= StopRandomRotationAndMovement;
        StopRandomRotationAndMovement();
    }
}
