namespace Torlinde.Gameplay;

/// <summary>
/// Leads a camera that follows the ball along the level's baked track, which keeps the next ring in sight.
/// </summary>
public sealed class CameraGuide : Component, ICameraGuide
{
    /// <summary>The point to look at, at a time on the level's clock.</summary>
    public required Func<float, Vector3> Track;

    /// <summary>The level's clock stops on the last beat, but the ball flies on to the finish.</summary>
    private float _overtime;

    public Vector3 FocusIn(float seconds) => Track(LevelController.Instance.TimeOnSet + _overtime + seconds);

    protected override void OnFirstFrame() => Camera.Main?.Object.Find<FollowCamera>()?.CutTo(Track(0));

    protected override void OnAnimate()
    {
        if (LevelController.Instance is var level && level.indexStep >= level.listTimeStep.Count)
            _overtime += DeltaTime;
    }
}
