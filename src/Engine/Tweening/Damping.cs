namespace Torlinde.Engine.Tweening;

/// <summary>
/// Chases a moving goal on a critically damped spring: no jerk, no overshoot, the same at any frame rate.
/// </summary>
public static class Damping
{
    /// <param name="velocity">Kept by the caller from one call to the next.</param>
    /// <param name="lag">How many seconds it trails behind a goal that moves steadily.</param>
    public static Vector3 Towards(Vector3 current, Vector3 goal, ref Vector3 velocity, float lag, float seconds)
    {
        if (lag <= 0)
            return goal;

        var rate = 2 / lag;
        var decay = MathF.Exp(-rate * seconds);
        var offset = current - goal;
        var drift = (velocity + rate * offset) * seconds;
        velocity = (velocity - rate * drift) * decay;
        return goal + (offset + drift) * decay;
    }
}
