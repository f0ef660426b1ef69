namespace Torlinde.Toolkit;

/// <summary>
/// Turns a character's moves into velocities and impulses. The original values are those of its stats.
/// </summary>
public class CharacterMovementBase : Component
{
    public required Body2D myBody;
    public float originalMoveSpeed = 1;
    public float currentMoveSpeed = 1;
    public float originalJumpForce = 1;
    public float currentJumpForce = 1;

    /// <summary>A hook for subclasses, called at the first frame.</summary>
    public virtual void SetupStart() { }

    public virtual void MoveWithVectorDirection(Vector2 direction) => myBody.Velocity = direction * currentMoveSpeed;

    public virtual void MoveWithHorizontalDirection(float horizontalDirection) =>
        myBody.Velocity = myBody.Velocity with { X = currentMoveSpeed * horizontalDirection };

    public virtual void MoveWithVerticalDirection(float verticalDirection) =>
        myBody.Velocity = myBody.Velocity with { Y = currentMoveSpeed * verticalDirection };

    public virtual void Jump() => myBody.AddImpulse(new Vector2(0, currentJumpForce));

    /// <summary>The direction is the whole impulse; the jump force plays no part.</summary>
    public virtual void JumpWithDirection(Vector2 direction) => myBody.AddImpulse(direction);

    public void SetupComponent(Body2D body) => myBody = body;

    public void SetupStats(float moveSpeed, float jumpForce)
    {
        originalMoveSpeed = currentMoveSpeed = moveSpeed;
        originalJumpForce = currentJumpForce = jumpForce;
    }

    public void SetOriginalMoveSpeed(float value) => originalMoveSpeed = value;

    public void SetCurrentMoveSpeed(float value) => currentMoveSpeed = value;

    public void ResetCurrentSpeed() => currentMoveSpeed = originalMoveSpeed;

    public void SetOriginalJumpForce(float value) => originalJumpForce = value;

    public void SetCurrentJumpForce(float value) => currentJumpForce = value;

    public void ResetCurrentJumpForce() => currentJumpForce = originalJumpForce;

    protected override void OnFirstFrame() => SetupStart();
}
