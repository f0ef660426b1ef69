namespace Torlinde.Gameplay;

/// <summary>
/// A gate across the ball's path, on the object of its trigger. It opens for a player who has scored since the start or
/// the gate before, and stops anyone else, once.
/// </summary>
public sealed class LevelGate : Component
{
    private const float OpeningSeconds = 0.25f;

    /// <summary>What is seen to bar the way while the gate is shut.</summary>
    public required SceneObject barrier;

    private Vector3 _shutScale;
    private float _openness;

    public bool IsReached { get; private set; }

    public void Reach()
    {
        if (IsReached)
            return;

        IsReached = true;
        LevelController.Instance.ReachGate();
    }

    protected override void OnCreated() => _shutScale = barrier.LocalScale;

    protected override void OnFrame()
    {
        // The gate that stopped the ball stays shut until the play is revived.
        var level = LevelController.Instance;
        var isOpen = IsReached ? !level.IsOver || _openness > 0 : level.MayPassGate;
        var openness = Math.Clamp(_openness + (isOpen ? DeltaTime : -DeltaTime) / OpeningSeconds, 0, 1);
        if (openness == _openness)
            return;

        _openness = openness;
        barrier.LocalScale = _shutScale * (1 - Ease.InQuad(openness));
        barrier.Active = openness < 1;
    }
}
