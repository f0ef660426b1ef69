/*
 * Dresses and animates the three previews, of which TabButtonClick shows the one for the current
 * tab. StartPreviews sets off the looping tweens, and SetItemShow swaps materials without touching
 * them. A press on the ball stops its turning, RotateSkinPopup turns RotateObject during the drag,
 * and the release starts a new endless turn.
 */
namespace Torlinde.Menus;

// The viewed item in 3D: a ball that turns and bobs, a ball that hops between two steps, or a tube.
public sealed partial class SkinPopup
{
    /// <summary>
    /// Idle, the ball takes 15 seconds for a half turn, or 12 degrees a second. After a drag it
    /// takes 180 / 30 = 6 seconds.
    /// </summary>
    private const float HalfTurn = 180, IdleHalfTurnSeconds = 15, FlungDegreesPerSecond = 30;
    private const float BobTop = 115, BobSeconds = 1.5f;
    private const float StepTilt = -13, HopHeight = 200, HopSeconds = 0.7f;
    private const int TumbleOut = 60, TumbleBack = -45;

    /// <summary>A half turn in which the side that faces the player moves to the left.</summary>
    private static readonly Vector3 Leftwards = -HalfTurn * Vector3.UnitY;

    public required SceneObject _itemShowParent;
    public required SceneObject _skinShow, _stepShow, _tubeShow;
    public required MeshView _ballSkin;
    public required Box _skinBallMove;
    public required MeshView _step1, _step2, _ballStep;
    public required SceneObject _ballStart, _ballEnd;
    public required LineController _tube;
    public required Particles _vfxBall, _vfxBallPart;

    /// <summary>By the ball's id.</summary>
    public required Rgba[] _vfxColorBall;

    // Authored data that nothing reads.
    public Vector2 touchStartPos;
    public float rotationSpeed = 4;

    /// <summary>The preview that a drag turns.</summary>
    public SceneObject? RotateObject;

    private SceneObject CurrentPreview => _skinItemType switch
    {
        SkinItemType.Skin => _ballSkin.Object,
        SkinItemType.Step => _stepShow,
        _ => _tubeShow,
    };

    public void EnableItemShow(bool value) => _itemShowParent.Active = value;

    public void SetItemShow(int id)
    {
        var art = GameConfig.Instance;
        switch (_skinItemType)
        {
            case SkinItemType.Skin:
                _ballSkin.Material = art.GetSkinMaterial(id);
                // A ball id beyond the end of the colours gets the default value instead of an
                // exception.
                ChangeColorVfxBallShow(_vfxColorBall.ElementAtOrDefault(id));
                break;
            case SkinItemType.Step:
                // Here the id is a step's, so the ball on the steps wears the skin in use.
                _ballStep.Material = art.GetSkinMaterial(GameData.Instance.SkinSelectedID);
                _step1.Material = _step2.Material = art.GetStepMaterial(id);
                break;
            default:
                _tube.Dress(art.GetTubeMaterial(id));
                break;
        }
    }

    public void ChangeColorVfxBallShow(Rgba color)
    {
        // Clearing first removes the particles that were emitted in the previous colour.
        _vfxBall.Stop(clear: true);
        _vfxBall.StartColor = _vfxBallPart.StartColor = color;
        _vfxBall.Play();
    }

    /// <summary>
    /// Otherwise the running turn would compete with the drag. The bobbing belongs to _skinBallMove
    /// and goes on.
    /// </summary>
    public void OnPointerDown() => _ballSkin.StopTweens();

    /// <summary>The ball turns on by itself, the way it was last dragged.</summary>
    public void OnPointerUp(bool isLeft) =>
        TurnBall(isLeft ? Leftwards : -Leftwards, HalfTurn / FlungDegreesPerSecond);

    public void AnimSkinShow()
    {
        TurnBall(Leftwards, IdleHalfTurnSeconds);
        _skinBallMove.SlideYTo(BobTop, BobSeconds).Eased(Ease.InOutSine).Repeating(Repeat.BackAndForth);
    }

    /// <summary>
    /// Each round ends by starting the next, so the hops go on until the tweens are stopped. The
    /// angles are drawn between 0 and 60 on the way out and between -45 and 0 on the way back.
    /// </summary>
    public void AnimStepShow() =>
        Hop(_ballEnd, 0, TumbleOut).Then(() => Hop(_ballStart, TumbleBack, 0).Then(AnimStepShow));

    private void StartPreviews()
    {
        AnimSkinShow();
        _ballStep.StopTweens();
        _stepShow.LocalAngles = StepTilt * Vector3.UnitX;
        _ballStep.Object.Position = _ballStart.Position;
        AnimStepShow();
    }

    private void TurnBall(Vector3 halfTurn, float seconds)
    {
        // Only one turn may run at a time, or the old and new directions would mix. Each repeat
        // adds another half turn to the last, so the ball keeps going round.
        _ballSkin.StopTweens();
        _ballSkin.TurnBy(halfTurn, seconds).Eased(Ease.Linear).Repeating(Repeat.AddingUp);
    }

    private Tween Hop(SceneObject landing, int leastAngle, int endOfAngles)
    {
        float Tumble() => Chance.Between(leastAngle, endOfAngles);

        // Each axis draws its own angle. The turn and the jump run together for the same time, and
        // only the jump is returned for the next hop to follow.
        _ballStep.TurnTo(new Vector3(Tumble(), Tumble(), Tumble()), HopSeconds);
        return _ballStep.JumpLocallyTo(landing.LocalPosition, HopHeight, HopSeconds).Eased(Ease.Linear);
    }
}
