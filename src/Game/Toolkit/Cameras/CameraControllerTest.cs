namespace Torlinde.Toolkit;

/// <summary>
/// A trial follow camera, which closes a share of the gap to its view of a target in each fixed step.
/// </summary>
public sealed class CameraControllerTest : Component
{
    /// <summary>Authored; nothing reads it.</summary>
    public FollowCamera? cameraRig;

    public required Camera cam;
    public bool isFollow;
    public SceneObject? mainChar;
    public float smoothSpeed = 0.125f;

    /// <summary>From the target to the camera, and the camera's angles there.</summary>
    public Vector3 posViewMainChar = new(0, 20, -11), rotViewMainChar;

    private Vector3 _desiredPosition;

    public static CameraControllerTest? Instance => OneInstance<CameraControllerTest>.Find();

    public void CameraFollow(SceneObject trans, Vector3 posView, Vector3 rotView)
    {
        var share = Math.Clamp(smoothSpeed, 0, 1);
        _desiredPosition = trans.Position + posView;
        Object.Position = Vector3.Lerp(Object.Position, _desiredPosition, share);
        Object.Rotation = Quaternion.Lerp(cam.Object.Rotation, Angle.Rotation(rotView), share);
    }

    public void CameraMovement(SceneObject trans, Vector3 posView, Vector3 rotView, float durationTime)
    {
        this.MoveTo(trans.Position + posView, durationTime);
        this.TurnTo(rotView, durationTime);
    }

    protected override void OnFixedStep()
    {
        if (isFollow && Exists(mainChar))
            CameraFollow(mainChar, posViewMainChar, rotViewMainChar);
    }
}
