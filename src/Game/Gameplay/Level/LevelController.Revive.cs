namespace Torlinde.Gameplay;

// How a play stops, at a gate or for good, and how it goes on after a revive.
public sealed partial class LevelController
{
    /// <summary>What the lose step adds to the ball's speed.</summary>
    private const float LosePush = 5;

    private const float StillSpeed = 1e-5f;
    private const float LoseDelay = 0.5f, ReviveDelay = 1.5f, PauseDelay = 0.1f;

    public readonly StatusGame status = new();

    private int _scoreAtLastGate;

    /// <summary>The play has been lost, finished or left. Only a revive takes it up again.</summary>
    public bool IsOver { get; private set; }

    /// <summary>The player has scored since the start or the last gate.</summary>
    public bool MayPassGate => !IsPlayed || Hud.score > _scoreAtLastGate;

    /// <summary>The ball is at a gate: it goes through, or the play is lost.</summary>
    public void ReachGate()
    {
        if (!IsPlayed || IsOver)
            return;

        if (!MayPassGate)
            Lose();
        _scoreAtLastGate = Hud.score;
    }

    /// <summary>The ball has crossed the finish: taps no longer count, and the camera lets it go.</summary>
    public void Finish()
    {
        (IsOver, canTap) = (true, false);
        if (!IsPlayed)
            return;

        InterruptTutorial();
        CameraRig?.ClearTargets();
    }

    /// <summary>
    /// The player is leaving, so the ball must meet neither gate nor finish while the scene is covered.
    /// </summary>
    public void Abandon() => (IsOver, canTap, startGame, rgb.IsKinematic) = (true, false, false, true);

    public void Lose()
    {
        (IsOver, startGame) = (true, false);
        InterruptTutorial();
        if (rgb.Velocity.Length() > StillSpeed)
            rgb.Velocity += LosePush * Vector3.Normalize(rgb.Velocity);
        audioSource.Pause();
        SaveStatus();
        canTap = false;
        CanvasManager.Instance.Push(eUIName.RevivePopup);
    }

    /// <summary>Puts everything back as it was and leaves the game paused, for the player to continue.</summary>
    public void Revive()
    {
        audioSource.Resume();
        (IsOver, startGame) = (false, true);
        PushStatus();
        Hud.PauseGame(isShowBtn: true);
    }

    public void SaveStatus()
    {
        cutScene?.Pause();
        (status.veloBall, status.posBall) = (rgb.Velocity, ball.LocalPosition);
        rgb.IsKinematic = true;
        if (Camera.Main is { } camera)
            status.posCam = camera.Object.Position;
        CameraRig?.ClearTargets();
    }

    public void PushStatus()
    {
        cutScene?.Play();
        rgb.IsKinematic = false;
        var nextRingStep = indexNode < listNode.Count ? listNode[indexNode].nodeID : parentBac.Children.Count;
        for (var step = 0; step < nextRingStep; step++)
            StepAt(step).Ring.Active = false;

        (rgb.Velocity, ball.LocalPosition) = (status.veloBall, status.posBall);
        Camera.Main?.Object.Position = status.posCam;
        CameraRig?.AddTarget(ball);
    }

    /// <summary>Like the next two, a hook for a level's authored content to start.</summary>
    public Routine DelayLose() => After(LoseDelay, Lose);

    public Routine DelayRevive() => After(ReviveDelay, Revive);

    public Routine DelayPause() => After(PauseDelay, () => Hud.PauseGame(isShowBtn: true));

    private static Routine After(float seconds, Action act)
    {
        yield return Wait.Seconds(seconds);
        act();
    }
}
