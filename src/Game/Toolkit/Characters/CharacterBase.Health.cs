namespace Torlinde.Toolkit;

// Health, hits and the invulnerable time that follows one.
public partial class CharacterBase
{
    public bool canCheckHit = true;
    public bool isInviolable;
    public int currentHealth = 1;

    public virtual bool canHit => canCheckHit && currentState != CharacterState.Dead && !isInviolable;

    public void SetCheckHit(bool value) => canCheckHit = value;

    public virtual void ResetCurrentHealth() => SetCurrentHealth(characterStats.maxHealth);

    /// <summary>The current health may stay above the new limit until it next changes.</summary>
    public virtual void SetMaxHealth(int value) => characterStats.maxHealth = value;

    public virtual void AddMaxHealth(int value)
    {
        characterStats.maxHealth += value;
        AddCurrentHealth(value);
    }

    public virtual void SetCurrentHealth(int value) => ChangeHealth(value);

    public virtual void AddCurrentHealth(int value) => ChangeHealth(currentHealth + value);

    /// <summary>A negative damage heals, and still starts the invulnerable time.</summary>
    public virtual void Hit(int damage)
    {
        if (!canHit)
            return;

        AddCurrentHealth(-Math.Min(damage, currentHealth));
        if (currentHealth <= 0)
            Dead();
        else
            RestartRoutine(nameof(DelayTimeInvolable), DelayTimeInvolable());
    }

    public virtual void Dead()
    {
        StopAllRoutines();
        ChangeState(CharacterState.Dead);
    }

    /// <summary>Restores stats and health; leaving the dead state is up to the caller.</summary>
    public virtual void Revive() => ResetAll();

    /// <summary>A hook for subclasses, called after every change of health.</summary>
    protected virtual void UpdateHealthUI() { }

    private void ChangeHealth(int value)
    {
        currentHealth = Math.Max(0, Math.Min(value, characterStats.maxHealth));
        UpdateHealthUI();
    }

    private Routine DelayTimeInvolable()
    {
        isInviolable = true;
        yield return Wait.Seconds(characterStats.inviolableTime);
        isInviolable = false;
    }
}
