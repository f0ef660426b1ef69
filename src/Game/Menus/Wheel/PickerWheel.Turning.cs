namespace Torlinde.Menus;

// The disc's turn to the slice that was drawn, and the pointer that flicks as slices pass.
public sealed partial class PickerWheel
{
    /// <summary>The drawn slice's view comes to rest this far clockwise from upright.</summary>
    public const float RestAngle = 22.5f;

    private const float TurnsPerSecond = 2;
    private const float FlickAngle = -10, FlickDegreesPerSecond = 150;

    public required SceneObject arrow;
    public int spinDuration = 8;
    public float maxAngle = Angle.Turn;

    // Both are for one spin only.
    public Action? onSpinStartEvent;
    public Action<WheelPiece>? onSpinEndEvent;

    private bool isSpinning;

    public bool IsSpinning => isSpinning;

    private float DiscAngle => wheelCircle.LocalAngles.Z;

    public void OnSpinStart(Action? action) => onSpinStartEvent = action;

    public void OnSpinEnd(Action<WheelPiece>? action) => onSpinEndEvent = action;

    public void Spin()
    {
        if (isSpinning)
            return;

        isSpinning = true;
        onSpinStartEvent?.Invoke();
        var piece = DrawWinner();
        var stopAngle = -(listSpinAngle[piece.Index] + TurnsPerSecond * maxAngle * spinDuration) - RestAngle;
        wheelCircle.TurnBy((stopAngle - DiscAngle) * Vector3.UnitZ, spinDuration).Eased(Ease.InOutQuart)
            .OnEachStep(TrackPointer()).Then(() => ComeToRest(piece));
    }

    public void SpinArrow(int direction)
    {
        Tween Swing(float degrees) => arrow.TurnTo(degrees * Vector3.UnitZ, FlickDegreesPerSecond).SpeedBased();

        arrow.StopTweens();
        Swing(FlickAngle * direction).Then(() => Swing(0));
    }

    /// <summary>Counts half slices as they pass, and flicks the pointer at every second one.</summary>
    private Action TrackPointer()
    {
        var (previous, isIndicatorOnTheLine) = (DiscAngle, false);
        return () =>
        {
            if (Math.Abs(previous - DiscAngle) < halfPieceAngle)
                return;

            if (isIndicatorOnTheLine)
                SpinArrow(1);
            (previous, isIndicatorOnTheLine) = (DiscAngle, !isIndicatorOnTheLine);
        };
    }

    private void ComeToRest(WheelPiece piece)
    {
        isSpinning = false;
        wheelCircle.Turned(Angle.Positive(DiscAngle));
        onSpinEndEvent?.Invoke(piece);
        (onSpinStartEvent, onSpinEndEvent) = (null, null);
        if (GameData.IsInstanceValid)
            GameData.Instance.StartAngleSpin = DiscAngle;
    }
}
