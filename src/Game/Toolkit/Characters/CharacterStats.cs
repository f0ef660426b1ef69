namespace Torlinde.Toolkit;

/// <summary>A character's tuning.</summary>
public sealed class CharacterStats(
    int maxHealth = 1, float moveSpeed = 1, float jumpForce = 5, float inviolableTime = 0.5f)
{
    public int maxHealth = maxHealth;
    public float moveSpeed = moveSpeed;
    public float jumpForce = jumpForce;

    /// <summary>The seconds after a hit in which no other lands.</summary>
    public float inviolableTime = inviolableTime;
}
