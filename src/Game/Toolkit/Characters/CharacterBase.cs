/*
 * Carries out move and jump requests for a character and keeps its state and facing in step with
 * them. Each request must pass canMove or canJump, then goes to characterMovement, which acts on
 * the body, and last changes the state, whose hooks subclasses fill. The first frame hands the
 * stats to the mover and fills the health; OnFrame runs the current state's update hook. Without a
 * mover the body gets no push, yet state and facing still change.
 */
using Varnex.Audio;
using Varnex.SkeletalAnimation;

namespace Torlinde.Toolkit;

/// <summary>
/// The base of a platform character: moving, jumping, health and a state machine for subclasses to fill.
/// </summary>
public partial class CharacterBase : Component
{
    /// <summary>
    /// The square of 0.00001: Move takes any shorter direction as standing still, and comparing
    /// squares spares the root.
    /// </summary>
    private const float StillSquared = 1e-10f;

    public required Body2D myBody;
    public CharacterStats characterStats = new();

    /// <summary>Without one the character never turns round.</summary>
    public SkeletalAnimController? skeletalAnimController;

    /// <summary>For subclasses; the base makes no sound.</summary>
    public AudioObjectController? audioController;

    public CharacterMovementBase? characterMovement;
    public bool canCheckMove = true;
    public bool canCheckJump = true;

    /// <summary>From a jump until its button is let go, not until the landing.</summary>
    public bool isJumping;

    public virtual bool canMove => canCheckMove && currentState != CharacterState.Dead;

    public virtual bool canJump => canCheckJump && currentState != CharacterState.Dead;

    protected Vector2 CurrentVelocity => myBody.Velocity;

    /// <summary>For authors: takes the character's parts from its object and from those below it.</summary>
    public virtual void AutoReferences()
    {
        myBody = Object.Get<Body2D>();
        // When no mover is found the old one stays. A found one gets this same body, so that both
        // classes act on one velocity.
        if (Object.Find<CharacterMovementBase>() is { } mover)
        {
            characterMovement = mover;
            mover.SetupComponent(myBody);
        }

        audioController = Object.FindBelow<AudioObjectController>();
        skeletalAnimController = Object.FindBelow<SkeletalAnimController>();
    }

    public virtual void SetupStart() => ApplyStats();

    public virtual void ResetAll() => ApplyStats();

    /// <summary>Replaces the stats without applying them.</summary>
    public void SetCharacterStats(CharacterStats stats) => characterStats = stats;

    public void SetCheckMove(bool value) => canCheckMove = value;

    public void SetCheckJump(bool value) => canCheckJump = value;

    public virtual void ChangeMoveSpeed(float value) => characterMovement?.SetCurrentMoveSpeed(value);

    public virtual void ResetMoveSpeed() => characterMovement?.ResetCurrentSpeed();

    public virtual void Move(Vector2 direction)
    {
        if (!canMove)
            return;

        characterMovement?.MoveWithVectorDirection(direction);
        // Straight up, (0, 1), is a move with a facing of 0, so outside a jump the state becomes
        // Move while the character keeps looking the way it did.
        ShowMove(isStill: direction.LengthSquared() < StillSquared, direction.X);
    }

    public virtual void MoveHorizontal(float horizontal)
    {
        if (!canMove)
            return;

        characterMovement?.MoveWithHorizontalDirection(horizontal);
        ShowMove(isStill: horizontal == 0, horizontal);
    }

    /// <summary>Going up faces right, and going down left.</summary>
    public virtual void MoveVertical(float vertical)
    {
        if (!canMove)
            return;

        characterMovement?.MoveWithVerticalDirection(vertical);
        ShowMove(isStill: vertical == 0, vertical);
    }

    public virtual void Flip(float direction)
    {
        if (direction != 0 && Exists(skeletalAnimController))
            skeletalAnimController.ScaleSkeletonX = direction > 0 ? 1 : -1;
    }

    public virtual void ChangeJumpForce(float value) => characterMovement?.SetCurrentJumpForce(value);

    public virtual void ResetJumpForce() => characterMovement?.ResetCurrentJumpForce();

    public virtual void Jump()
    {
        if (!canJump)
            return;

        characterMovement?.Jump();
        // Set before the state changes, so JumpState already sees it. A second jump in the jump
        // state adds its impulse but doesn't call JumpState again.
        isJumping = true;
        ChangeState(CharacterState.Jump);
    }

    public virtual void JumpRelease()
    {
        if (canJump)
            isJumping = false;
    }

    protected override void OnFirstFrame() => SetupStart();

    protected override void OnFrame() => StateUpdate();

    protected void SetGravityScale(float value) => myBody.GravityScale = value;

    protected void SetVelocity(Vector2 value) => myBody.Velocity = value;

    /// <summary>
    /// Replaces the whole set: SetConstraints(freezeX: true) locks x and rotation and frees y.
    /// </summary>
    protected void SetConstraints(bool freezeX = false, bool freezeY = false, bool freezeZ = true) =>
        myBody.Frozen = (freezeX ? Freeze.X : 0) | (freezeY ? Freeze.Y : 0) | (freezeZ ? Freeze.Rotation : 0);

    private void ApplyStats()
    {
        // The mover keeps copies, so a later change to characterStats.moveSpeed shows only after
        // another ApplyStats, whereas maxHealth is read at each change of health.
        characterMovement?.SetupStats(characterStats.moveSpeed, characterStats.jumpForce);
        SetCurrentHealth(characterStats.maxHealth);
    }

    private void ShowMove(bool isStill, float facing)
    {
        // Until the jump is released, a move steers without leaving the jump state. The first move
        // after the release picks Idle or Move, even in mid-air.
        if (!isJumping)
            ChangeState(isStill ? CharacterState.Idle : CharacterState.Move);
        Flip(facing);
    }
}
