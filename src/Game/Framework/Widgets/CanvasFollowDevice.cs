namespace Torlinde.Framework;

/// <summary>How the canvas and the camera are set for screens of one shape.</summary>
/// <param name="AspectCam">The screen's long side over its short side.</param>
/// <param name="CamSize">For an orthographic camera.</param>
/// <param name="PerspectiveSize">The field of view of any other.</param>
public sealed record ResolutionInfor(
    string Name, float AspectCam, float CamSize = 10, float PerspectiveSize = 60, float Match = 0.5f);

/// <summary>Fits the canvas on its object, and the camera if asked, to the shape of the screen.</summary>
public sealed class CanvasFollowDevice : Component
{
    private const float SnapDistance = 0.05f;
    private const float NoticedChange = 0.01f;

    private static readonly Vector2 Portrait = new(1080, 1920);

    public Box? mainRect;
    public CanvasScaler? scaler;
    public Camera? cam;
    public bool changeCamSize;
    public bool changeCanvasScaler;

    /// <summary>From the squarest to the longest.</summary>
    public List<ResolutionInfor> Resolutions =
    [
        new("Square Phone", 1, CamSize: 5, Match: 1),
        new("Fold 2 5G Tablet", 1.248869f, CamSize: 5, Match: 1),
        new("Ipad", 1.333984f, CamSize: 5, Match: 1),
        new("Iphone 7", 1.777778f, CamSize: 5, Match: 0.5f),
        new("Iphone XS Max", 2.166222f, CamSize: 5, Match: 0.3f),
        new("Redmi Note 10s", 2.222222f, CamSize: 5, Match: 0.2f),
        new("Z Flip 3", 2.444444f, CamSize: 5, Match: 0.2f),
        new("Fold2 5G Phone", 2.76875f, CamSize: 5, Match: 0),
        new("Long Phone", 3, CamSize: 5, Match: 0),
    ];

    /// <summary>Authored data that nothing reads.</summary>
    public float lastAspect;

    private float aspect;
    private float refAspect;

    /// <summary>The screen's width over its height when it was last fitted.</summary>
    public float Aspect => aspect;

    /// <summary>The camera's long side over its short side.</summary>
    public float AspectCam { get; private set; }

    /// <summary>The screen is upright.</summary>
    public bool IsInvert { get; private set; }

    public CanvasScaler? Scaler => scaler;

    public void ChangeAll()
    {
        mainRect ??= Object.Find<Box>();
        scaler ??= Object.Find<CanvasScaler>();
        cam = Exists(cam) ? cam : Camera.Main;
        aspect = Display.Aspect;
        IsInvert = aspect < 1;
        scaler?.ScalesWithScreen = true;
        scaler?.ReferenceSize = IsInvert ? Portrait : new Vector2(Portrait.Y, Portrait.X);
        ChangeScaler();
        FixCamSizeFollowScreen();
    }

    /// <summary>Keeps the whole reference area on the screen.</summary>
    public void ChangeScaler()
    {
        if (scaler is null)
            return;

        refAspect = scaler.ReferenceSize.X / scaler.ReferenceSize.Y;
        scaler.Match = aspect < refAspect ? 0 : 1;
    }

    /// <summary>Takes the preset that is near the camera's shape, or else blends the two around it.</summary>
    public void FixCamSizeFollowScreen()
    {
        if (!Enabled || !Exists(cam))
            return;

        AspectCam = IsInvert ? 1 / cam.Aspect : cam.Aspect;
        var above = Resolutions.FindIndex(preset => preset.AspectCam > AspectCam);
        if (Resolutions.Find(preset => Math.Abs(AspectCam - preset.AspectCam) < SnapDistance) is { } near)
            Apply(cam, near, near);
        else if (above > 0)
            Apply(cam, Resolutions[above - 1], Resolutions[above]);
        this.PostEvent(EventID.ChangeCamera);
    }

    protected override void OnFirstFrame() => ChangeAll();

    protected override void OnLateFrame()
    {
        if (!Exists(cam) || Math.Abs(cam.Aspect - aspect) > NoticedChange)
            ChangeAll();
    }

    private void Apply(Camera camera, ResolutionInfor from, ResolutionInfor to)
    {
        var t = from == to ? 0 : (AspectCam - from.AspectCam) / (to.AspectCam - from.AspectCam);
        if (changeCamSize && camera.IsOrthographic)
            camera.OrthographicSize = float.Lerp(from.CamSize, to.CamSize, t);
        else if (changeCamSize)
            camera.FieldOfView = float.Lerp(from.PerspectiveSize, to.PerspectiveSize, t);
        if (changeCanvasScaler)
            scaler?.Match = from.Match;
    }
}
