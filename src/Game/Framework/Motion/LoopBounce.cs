namespace Torlinde.Framework;

/// <summary>Keeps the home screen's ball hopping from tube to tube, starting over after the twelfth.</summary>
public sealed class LoopBounce : Component
{
    public const int TubesInRound = 12;

    private const float AboveTube = 0.7f;
    private const float GravityScale = 4;
    private const float SpinDegrees = -120;
    private const float SpinSeconds = 0.4f;

    /// <summary>The landing spots.</summary>
    public required IReadOnlyList<IScenePart> listTubeInHome;

    public required IScenePart ballInHome;

    /// <summary>How far each jump rises above its start; used in turn.</summary>
    public required IReadOnlyList<float> listHeightStep;

    // Authored data that nothing reads.
    public float stepTimeBounce;
    public IReadOnlyList<IScenePart> listMeshTube = [];

    private int indexHeight;
    private Vector3 oldPos;

    /// <summary>The tube that the ball is on its way to.</summary>
    public int index { get; private set; }

    protected override void OnFirstFrame()
    {
        oldPos = ballInHome.Object.Position;
        ballInHome.TurnBy(new Vector3(0, 0, SpinDegrees), SpinSeconds).Eased(Ease.Linear).Repeating(Repeat.AddingUp);
        Bounce();
    }

    private void Bounce()
    {
        var from = ballInHome.Object.Position;
        var to = listTubeInHome[index].Object.Position + Vector3.UnitY * AboveTube;
        StartRoutine(
            Math2DUlts.JumpToHeight(ballInHome, from, to, from.Y + listHeightStep[indexHeight], GravityScale, Land));
    }

    private void Land()
    {
        indexHeight = (indexHeight + 1) % listHeightStep.Count;
        if (++index == TubesInRound)
            (index, indexHeight, ballInHome.Object.Position) = (0, 0, oldPos);
        Bounce();
    }
}
