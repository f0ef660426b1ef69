namespace Torlinde.Engine.Ui;

/// <summary>
/// Fades its object and everything below it as one group. A group that can't be seen can't be pressed.
/// </summary>
public sealed class Fader : Widget
{
    public float Alpha { get; set; } = 1;

    public Tween FadeTo(float alpha, float seconds) => ValueTweens.Start(
        this, static fader => ValueTweens.Only(fader.Alpha), static (fader, value) => fader.Alpha = value.X,
        ValueTweens.Only(alpha), seconds);
}
