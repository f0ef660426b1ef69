namespace Korvane.Assistants.ExtensionMethods;

/// <summary>
/// Motions of constant acceleration, as routines for the caller's component to run. Each takes one step a frame, in
/// scaled time, and ends exactly at its end.
/// </summary>
public static class Animation2DUlts
{
    /// <summary>
    /// Swells to a multiple of a scale at half time, where <paramref name="onMax"/> runs, and sinks back.
    /// </summary>
    public static Routine Elastic(
        IScenePart transform, float time, Vector3 startScale, float endMutiple, Action? onComplete = null,
        Action? onUpdate = null, Action? onMax = null)
    {
        var half = time / 2;
        var braking = 2 * (endMutiple - 1) / (half * half);
        var multiple = 1f;
        return Run(time, onUpdate, Step, () => transform.Object.LocalScale = startScale, onComplete);

        void Step(float t, float dt)
        {
            transform.Object.LocalScale = startScale * multiple;
            multiple += braking * (half - (t + dt)) * dt;
            if (t < half && t + dt >= half)
                onMax?.Invoke();
        }
    }

    public static Routine MoveFast(
        IScenePart transform, float startVelo, float endVelo, Vector3 posEnd, Action? onComplete = null,
        Action? onUpdate = null)
    {
        var time = 2 * Vector3.Distance(transform.Object.Position, posEnd) / (startVelo + endVelo);
        return MoveFastTime(transform, startVelo, time, posEnd, onComplete, onUpdate);
    }

    public static Routine MoveFastTime(
        IScenePart transform, float startVelo, float time, Vector3 posEnd, Action? onComplete = null,
        Action? onUpdate = null)
    {
        var moved = transform.Object;
        var acceleration = Acceleration(Vector3.Distance(moved.Position, posEnd), startVelo, time);
        return Run(time, onUpdate, Step, () => moved.Position = posEnd, onComplete);

        void Step(float t, float dt)
        {
            var (left, stride) = (Vector3.Distance(moved.Position, posEnd), (startVelo + t * acceleration) * dt);
            moved.Position = left == 0 || stride >= left ? posEnd : Vector3.Lerp(moved.Position, posEnd, stride / left);
        }
    }

    /// <summary>Turns about z, starting at so many degrees a second.</summary>
    public static Routine RotateFastTime(
        IScenePart transform, float startVelo, float time, float angleEnd, Action? onComplete = null,
        Action? onUpdate = null)
    {
        var angles = transform.Object.Angles;
        var acceleration = Acceleration(angleEnd - angles.Z, startVelo, time);
        return Run(time, onUpdate, Step, () => transform.Object.Angles = angles with { Z = angleEnd }, onComplete);

        void Step(float t, float dt)
        {
            transform.Object.Angles = angles;
            angles.Z += (startVelo + t * acceleration) * dt;
        }
    }

    /// <summary>Sets off with a velocity and is drawn, in x and y, to arrive on time.</summary>
    public static Routine Pull(
        IScenePart transform, Vector3 startPoint, Vector3 endPoint, Vector3 initVelo, float timeTaken,
        Action? onComplete = null, Action? onUpdate = null)
    {
        var way = endPoint - startPoint;
        var acceleration = new Vector3(
            Acceleration(way.X, initVelo.X, timeTaken), Acceleration(way.Y, initVelo.Y, timeTaken), 0);
        var place = startPoint;
        return Run(
            timeTaken, onUpdate, (t, dt) => transform.Object.Position = place += (initVelo + acceleration * t) * dt,
            () => transform.Object.Position = endPoint, onComplete);
    }

    private static float Acceleration(float way, float startSpeed, float time) =>
        (way - startSpeed * time) * 2 / (time * time);

    /// <param name="step">Given the time so far and the length of the frame.</param>
    private static Routine Run(
        float time, Action? onUpdate, Action<float, float> step, Action arrive, Action? onComplete)
    {
        for (var t = 0f; t < time;)
        {
            step(t, Clock.Delta);
            t += Clock.Delta;
            yield return Wait.NextFrame;
            onUpdate?.Invoke();
        }

        arrive();
        onComplete?.Invoke();
    }
}
