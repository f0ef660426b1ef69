namespace Torlinde.Engine.Ui;

/// <summary>Whatever is below this object is seen, and can be pressed, only inside its box.</summary>
public sealed class Mask : Widget;
