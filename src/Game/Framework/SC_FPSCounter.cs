namespace Torlinde.Framework;

/// <summary>Sets a scene's frame rate, and lowers the resolution of play on a machine with little memory.</summary>
public sealed class SC_FPSCounter : Component
{
    private const int TargetFrameRate = 60;

    private static readonly string[] HeavyScenes =
        [SceneLoadManager.nameSceneGamePlay, SceneLoadManager.nameSceneRecord, "EditScene"];

    // The state and the style of an on-screen counter, which nothing advances or draws.
    public float updateInterval = 0.5f;
    public float accum, timeleft, fps;
    public int frames;
    public (bool IsBold, Rgba Color, int Size) textStyle;

    protected override void OnFirstFrame()
    {
        Display.RenderScale =
            HeavyScenes.Contains(Stage.ActiveSceneName) ? ScaleFor(Machine.Device.MemoryMegabytes) : 1;
        Display.TargetFrameRate = TargetFrameRate;
        timeleft = updateInterval;
        textStyle = (IsBold: true, Rgba.White, Size: 40);
    }

    private static float ScaleFor(int megabytes) => megabytes switch { <= 4000 => 0.5f, <= 6000 => 0.65f, _ => 1 };
}
