/*
 * Dresses the level in the selected skins and lights its steps. OnFirstFrame runs SetUp before the
 * rings are built. From then on the level clock calls LightOn when a step's beat comes, and Raise
 * calls it at once for the copy that climbs into a hidden step's place. Callers pick the hot
 * palette for odd indices and the cold one for even.
 */
namespace Torlinde.Gameplay;

// The player's skins, and the light of the steps.
public sealed partial class LevelController
{
    private const float BallLightIntensity = 15;
    private const float StepGlow = 3;

    public static readonly int EmissionColor = Material.PropertyId("_EmissionColor");
    public static readonly int EmissionColor2 = Material.PropertyId("_Emission_Color");

    public static readonly IReadOnlyList<Rgba> listColorHot =
        Palette("#FF00FF", "#FF007F", "#FF0000", "#FF7F00", "#FFFF00", "#7FFF00");

    public static readonly IReadOnlyList<Rgba> listColorCold =
        Palette("#00FF00", "#00FF7F", "#00FFFF", "#007FFF", "#0000FF", "#7F00FF");

    private static Material? StepMaterial => GameConfig.Instance.GetStepMaterial(GameData.Instance.StepSelectedID);

    /// <summary>
    /// Every # is dropped first, so "#FF7F00" and "FF7F00" give the same colour. Anything but six
    /// hex digits, such as eight with alpha, logs an error and gives white.
    /// </summary>
    public static Rgba HexToColor(string hex)
    {
        var digits = hex.Replace("#", "");
        if (digits.Length == 6 && Rgba.TryParse("#" + digits, out var color))
            return color;

        Log.Error("Invalid Hex Color: " + digits);
        return Rgba.White;
    }

    /// <summary>Dresses the steps, the ball and the tubes in the skins that are in use.</summary>
    public void SetUp()
    {
        var (config, data) = (GameConfig.Instance, GameData.Instance);
        var stepMaterial = StepMaterial;
        for (var i = 0; i < parentBac.Children.Count; i++)
        {
            var step = StepAt(i);
            step.SetUp(stepMaterial);
            // Unless isLight is set, the tags that the level's content gave these parts are
            // cleared.
            if (!isLight)
                step.TaggedPart.Tag = SceneObject.NoTag;
        }

        // A skin without a material leaves the ball in the one it already wears.
        meshBall.Material = config.GetSkinMaterial(data.SkinSelectedID) ?? meshBall.Material;
        // The light must sit on the ball's first child.
        var light = ball.Children[0].Get<PointLight>();
        (light.Color, light.Intensity) = (config.GetSkinColorLight(data.SkinSelectedID), BallLightIntensity);
        foreach (var tube in listLineController)
            tube.Dress(config.GetTubeMaterial(data.TubeSelectedID));
        lightMap.Active = false;
    }

    /// <summary>Lights a step. The home preview picks a colour of its own, which tells the mode.</summary>
    public void LightOn(StepController other, Rgba _color)
    {
        // Replaces the caller's colour: hot for hard mode, cold for chill.
        if (isInHome)
            _color = RandomColor(warm: GameData.Instance.isHardMode);

        var material = other.meshModel.OwnMaterial;
        material.Color = _color;
        material.SetColor(EmissionColor, _color * StepGlow);
        material.EnableKeyword("_EMISSION");
        ShowGlow(other.light1, _color);
        ShowGlow(other.light2, _color);
    }

    /// <summary>
    /// Either glow may be missing from a step, and is then skipped.
    /// </summary>
    private static void ShowGlow(SpriteView? glow, Rgba color)
    {
        glow?.Color = color;
        glow?.SetActive(true);
    }

    private static Rgba RandomColor(bool warm) => Utility.GetRandom(warm ? listColorHot : listColorCold);

    private static Rgba[] Palette(params string[] colors) => Array.ConvertAll(colors, HexToColor);
}
