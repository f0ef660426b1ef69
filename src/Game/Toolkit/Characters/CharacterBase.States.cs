namespace Torlinde.Toolkit;

// The state machine. Each state has a hook for its entry and one for every frame, all empty here. The hit state runs
// the jump's hooks, so a subclass that wants its own must call them itself.
public partial class CharacterBase
{
    public CharacterState currentState;

    /// <summary>The character is still in play.</summary>
    public virtual bool isCanCheckCharacter =>
        currentState is not (CharacterState.Dead or CharacterState.Victory or CharacterState.Lose);

    /// <param name="isReset">Enters the state again even if it is the current one.</param>
    public virtual void ChangeState(CharacterState state, bool isReset = false)
    {
        if (!isReset && state == currentState)
            return;

        currentState = state;
        StateNormal();
    }

    protected virtual void StateNormal()
    {
        switch (currentState)
        {
            case CharacterState.Idle: IdleState(); break;
            case CharacterState.Move: MoveState(); break;
            case CharacterState.Jump or CharacterState.Hit: JumpState(); break;
            case CharacterState.Dead: DeadState(); break;
            case CharacterState.Victory: VictoryState(); break;
            case CharacterState.Lose: LoseState(); break;
        }
    }

    protected virtual void StateUpdate()
    {
        switch (currentState)
        {
            case CharacterState.Idle: IdleStateUpdate(); break;
            case CharacterState.Move: MoveStateUpdate(); break;
            case CharacterState.Jump or CharacterState.Hit: JumpStateUpdate(); break;
            case CharacterState.Dead: DeadStateUpdate(); break;
            case CharacterState.Victory: VictoryStateUpdate(); break;
            case CharacterState.Lose: LoseStateUpdate(); break;
        }
    }

    protected virtual void IdleState() { }

    protected virtual void IdleStateUpdate() { }

    protected virtual void MoveState() { }

    protected virtual void MoveStateUpdate() { }

    protected virtual void JumpState() { }

    protected virtual void JumpStateUpdate() { }

    protected virtual void HitState() { }

    protected virtual void HitStateUpdate() { }

    protected virtual void DeadState() { }

    protected virtual void DeadStateUpdate() { }

    protected virtual void VictoryState() { }

    protected virtual void VictoryStateUpdate() { }

    protected virtual void LoseState() { }

    protected virtual void LoseStateUpdate() { }
}
