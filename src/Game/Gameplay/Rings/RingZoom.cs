namespace Torlinde.Gameplay;

/// <summary>
/// The ring around a step. Once shown it closes in, and turns from red to yellow to green as its beat nears.
/// </summary>
public sealed class RingZoom : Component
{
    public const float OpenScale = 32 * 1.3f, ClosedScale = 32 * 0.4f;

    /// <summary>The share of the lead time that is red, and in hard mode also that which is green.</summary>
    private const float Fifth = 0.2f;

    private const float ChillGreenSeconds = 0.2f;

    public static readonly int EmissionColor = Material.PropertyId("_Emission_Color");

    /// <summary>Holds the colour that a tap is judged by.</summary>
    public required SpriteView spriteRenderer;

    public required MeshView ring3D;

    /// <summary>The seconds from the showing to the beat.</summary>
    public float timeZoom;

    public FollowCamera? cameraRig => Camera.Main?.Object.Find<FollowCamera>();

    public void Paint(Rgba color)
    {
        spriteRenderer.Color = color;
        Glow(color);
    }

    /// <summary>Turns green ahead of its time and stays so.</summary>
    public void HoldGreen()
    {
        StopAllRoutines();
        Paint(RingColors.Green);
    }

    /// <summary>Makes the ring look green, without changing how a tap is judged.</summary>
    public void ChangeColorText() => Glow(RingColors.Green);

    protected override void OnActivate()
    {
        ring3D.StopTweens();
        ring3D.Scaled(OpenScale).ScaleTo(ClosedScale, timeZoom).Eased(Ease.Linear);
        StartRoutine(Ripen());
    }

    private void Glow(Rgba color) => ring3D.OwnMaterial.SetColor(EmissionColor, color * RingColors.Neon);

    private Routine Ripen()
    {
        var red = Fifth * timeZoom;
        Paint(RingColors.Red);
        yield return Wait.Seconds(red);

        var green = GameData.Instance.isHardMode ? Fifth * timeZoom : ChillGreenSeconds;
        Paint(RingColors.Yellow);
        yield return Wait.Seconds(timeZoom - red - green);

        Paint(RingColors.Green);
    }
}
