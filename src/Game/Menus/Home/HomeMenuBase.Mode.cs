/*
 * Flips the hard-mode flag and redraws what depends on it. SelectModeClick changes the flag and
 * ShowMode reads it back, so ShowMode can also be called alone to bring a newly activated menu up
 * to date. The look of a mode sits in one ModeLook record, whose index picks from the colour and
 * icon arrays, so those need two entries in the same order. When a level is found, Recolor carries
 * the change on to its steps and tubes.
 */
using Varnex.SkeletalAnimation;

namespace Torlinde.Menus;

// The switch between chill and hard mode, which recolours the menu and the level behind it.
public partial class HomeMenuBase
{
    public static readonly int EmissionColor = Material.PropertyId("_Emission_Color");

    private static readonly ModeLook Chill = new(0, "Chill mode", "chill_mode", new(0, 568.6275f, 749.01965f, 1000));
    private static readonly ModeLook Hard = new(1, "Hard mode", "hard_mode", new(1000, 0, 0, 1000));

    public required SkeletonWidget _modeSke;
    public required Picture[] _changeModeImg;
    public required Label _modeTxt, _modeButtonTxt;
    public required Picture _modeButtonIcon;

    /// <summary>Chill, then hard.</summary>
    public required Rgba[] _modeColors;
    public required Sprite[] _modeIcons;

    public void SelectModeClick()
    {
        GameData.Instance.isHardMode = !GameData.Instance.isHardMode;
        ShowMode();
    }

    private void ShowMode()
    {
        var mode = GameData.Instance.isHardMode ? Hard : Chill;
        _modeButtonTxt.Text = _modeTxt.Text = mode.Caption;
        _modeTxt.Color = _modeColors[mode.Index];
        _modeButtonIcon.Sprite = _modeIcons[mode.Index];
        MixSkinManager.Instance.SetAnimation(_modeSke, mode.Animation, loop: true);
        foreach (var image in _changeModeImg)
            image.Color = _modeColors[mode.Index];
        if (LevelController.Find() is { } level)
            Recolor(level, mode.TubeGlow);
    }

    /// <summary>Takes the last mode's colours off the steps, which the ball then lights anew.</summary>
    private static void Recolor(LevelController level, Rgba tubeGlow)
    {
        static Material MaterialOf(IScenePart part) => part.Object.Children[0].Get<MeshView>().OwnMaterial;

        // A step needs at least three children: the first holds the mesh, and the next two are
        // switched off here.
        foreach (var step in level.parentBac.Children)
        {
            MaterialOf(step).SetColor(LevelController.EmissionColor, Rgba.White);
            step.Children[1].Active = step.Children[2].Active = false;
        }

        // EmissionColor is this class's own property id here, whereas the steps above are written
        // through LevelController's.
        foreach (var tube in level.listLineController)
            MaterialOf(tube).SetColor(EmissionColor, tubeGlow);
    }

    private sealed record ModeLook(int Index, string Caption, string Animation, Rgba TubeGlow);
}
