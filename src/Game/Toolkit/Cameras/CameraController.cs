namespace Torlinde.Toolkit;

/// <summary>
/// Sizes and moves the orthographic camera of a flat game, and tells what part of the world it shows.
/// </summary>
public sealed class CameraController : SingletonComponent<CameraController>
{
    private const float Narrowest = 9f / 16, Widest = 16f / 9;

    /// <summary>A wider screen shows less height instead of more.</summary>
    public bool isInvert;

    public required Camera mainCamera;
    public float originalOrthographicSize = 8.5f;

    public float CurrentOrthoSizeCam => mainCamera.OrthographicSize;

    public float HeightCam => 2 * CurrentOrthoSizeCam;

    public float WidthCam => HeightCam * mainCamera.Aspect;

    public Vector2 CurrentCamPos => Object.Position.AsVector2();

    public float MaxPosXWithScreen => CurrentCamPos.X + WidthCam / 2;

    public float MinPosXWithScreen => CurrentCamPos.X - WidthCam / 2;

    public float MaxPosYWithScreen => CurrentCamPos.Y + HeightCam / 2;

    public float MinPosYWithScreen => CurrentCamPos.Y - HeightCam / 2;

    /// <summary>For authors: makes its object the main camera, and an orthographic one.</summary>
    public void AutoReferences()
    {
        Object.Name = "Main Camera";
        mainCamera = Object.Get<Camera>();
        mainCamera.IsOrthographic = true;
    }

    public void ChangeOrthorSizeCamera(float value) => mainCamera.OrthographicSize = value;

    public void ChangeOrthorSizeCameraSmooth(float value, float speed = 5)
    {
        mainCamera.StopTweens();
        mainCamera.TweenNumber(CurrentOrthoSizeCam, value, speed, ChangeOrthorSizeCamera)
            .SpeedBased().Eased(Ease.Linear);
    }

    /// <summary>Replaces any move under way, whose callback then never runs.</summary>
    public void SmoothMoveCameraToPos(Vector3 pos, float speed, Easing? easeMove = null, Action? callback = null)
    {
        Object.StopTweens();
        Object.MoveTo(pos with { Z = Object.Position.Z }, speed)
            .SpeedBased().Eased(easeMove ?? Ease.InOutQuad).Then(callback);
    }

    public void ChangeCameraSizeFollowResolution()
    {
        var widening = Math.Clamp(mainCamera.Aspect, Narrowest, Widest) * Widest;
        ChangeOrthorSizeCamera(isInvert ? originalOrthographicSize / widening : originalOrthographicSize * widening);
    }

    // Following and shaking are hooks for a game to fill in: none of them does anything.
    public void SetFollow(
        SceneObject target, Vector2 offset = default, float targetInfluenceH = 1, float targetInfluenceV = 1)
    {
    }

    public void ClearAllFollow() { }

    public void ClearFollow(int index) { }

    public void ClearFollow(SceneObject target) { }

    public void SetCameraFollow(bool isFollow) { }

    public void SetSmoothnessFollow(float smoothX, float smoothY) { }

    public void ShakeCamera(int index = 0) { }

    public void ShakeCamera(string name) { }

    public void StopShake() { }

    public void ConstantShakeCamera(int index = 0) { }

    public void ConstantShakeCamera(string name) { }

    public void StopConstantShake() { }

    protected override void InitSingleton()
    {
        base.InitSingleton();
        originalOrthographicSize = mainCamera.OrthographicSize;
    }
}
