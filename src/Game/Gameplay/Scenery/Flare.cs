namespace Torlinde.Gameplay;

/// <summary>
/// A step's answer to the ball: it gives way and springs back, flashes, and sends a ripple over the wall.
/// </summary>
public sealed class Flare : Component
{
    /// <summary>Sparks fly from a step whose tagged part has kept this tag.</summary>
    public const string FlintTag = "Flint";

    private const float Seconds = 0.65f;
    private const float Recoil = 0.3f, Swings = 2.5f, Whiteness = 0.4f;
    private const float RippleStart = 0.3f, FlashStrength = 0.6f;

    public required SpriteView Flash;
    public required SpriteView Ripple;
    public required Particles Sparks;

    private SceneObject? _model;
    private Rgba _color;
    private float _age;

    public void Strike(StepController step)
    {
        _model?.LocalPosition = Vector3.Zero;
        (_model, _color, _age) = (step.Model, step.meshModel.OwnMaterial.Color, 0);
        (Object.Position, Object.Rotation) = (step.Object.Position, step.Object.Rotation);
        if (step.TaggedPart.Tag != FlintTag)
            return;

        Sparks.StartColor = Rgba.Lerp(_color, Rgba.White, Whiteness);
        Sparks.Play();
    }

    protected override void OnLateFrame()
    {
        if (_model is null)
            return;

        _age = Math.Min(_age + DeltaTime / Seconds, 1);
        var left = (1 - _age) * (1 - _age);
        _model.LocalPosition = -Vector3.UnitY * (Recoil * left * left * MathF.Sin(MathF.Tau * Swings * _age));
        Flash.Color = Rgba.Lerp(_color, Rgba.White, Whiteness * left).WithAlpha(FlashStrength * left);
        Ripple.Color = Rgba.Lerp(_color, Rgba.White, Whiteness).WithAlpha(left);
        Ripple.Scaled(float.Lerp(RippleStart, 1, Ease.OutCubic(_age)));
        if (_age == 1)
            _model = null;
    }
}
