namespace Torlinde.Engine.Scenes;

/// <summary>The steps of a component's life. Each is named as its method is, less the "On".</summary>
[Flags]
internal enum Steps
{
    None = 0,
    Created = 1 << 0,
    Activate = 1 << 1,
    FirstFrame = 1 << 2,
    FixedStep = 1 << 3,
    Animate = 1 << 4,
    Frame = 1 << 5,
    LateFrame = 1 << 6,
    Layout = 1 << 7,
    Deactivate = 1 << 8,
    Destroyed = 1 << 9,
    AppPause = 1 << 10,
    AppFocus = 1 << 11,
    AppQuit = 1 << 12,
}
