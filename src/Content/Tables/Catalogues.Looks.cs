/*
 * Builds the catalogues of looks: balls, steps, tubes, spline skins, step types, step colours and
 * backgrounds. Balls, Steps and Tubes make an empty catalogue and have its own FillData load the
 * rows, while the other methods put their rows together here, from the skin lists or from literal
 * colours. Step types and step colours take their ids from list order, counted from 0.
 */
using Torlinde.Content.Art;

namespace Torlinde.Content.Tables;

// The ball, step and tube catalogues read the running game's resources, which need SkinResources.AddSkins.
public static partial class Catalogues
{
    public static SkinResourceData Balls()
    {
        var balls = new SkinResourceData();
        balls.FillData();
        // Row ids count from 1 but BallSkin.All from 0, so the row with id 1 takes the light of
        // the first ball. An id outside 1 to the number of balls would throw here.
        foreach (var row in balls.SkinResourceInfors)
            row.ColorLight = BallSkin.All[row.Id - 1].LightColor;
        return balls;
    }

    public static StepResourceData Steps()
    {
        var steps = new StepResourceData();
        steps.FillData();
        return steps;
    }

    public static TubeResourceData Tubes()
    {
        var tubes = new TubeResourceData();
        tubes.FillData();
        return tubes;
    }

    public static SplineSkinData SplineSkins() => new()
    {
        skinData =
        [
            .. TubeSkin.All.Select(tube => new SplineSkinData.SkinData
            {
                skinMesh = tube.MakeCollar(),
                skinMaterial = tube.MakeMaterial(),
                skinColor = tube.Glow,
                skinSprite = tube.Icon,
            }),
        ],
    };

    public static StepTypeResourceData StepTypes() => new()
    {
        listStepTypeInfo = [.. StepSkin.All.Select((step, id) => new StepTypeInfo(id, step.Name, step.Icon))],
    };

    public static StepColorResourceData StepColors()
    {
        // A colour's place in this list becomes its id: 0x19D3FF is 0 and 0x2BFF9A is 5. Inserting
        // one in the middle renumbers those after it.
        Rgba[] colors = [.. new[] { 0x19D3FF, 0x8B4DFF, 0xFF2E9A, 0xFF7A3D, 0xFFD83D, 0x2BFF9A }.Select(Rgba.Hex)];
        return new()
        {
            listStepColorResourceData =
                [.. colors.Select((color, id) => new StepColorInfor(id, color, StepSkin.Plain.IconIn(color)))],
        };
    }

    public static BackgroundResourceData Backgrounds() => new()
    {
        listBgrType =
        [
            Background(0, sky: 0x1D1254),
            Background(1, sky: 0x0A4A6B),
            Background(2, sky: 0x5A1252),
            Background(3, sky: 0xC9BEFF, isLight: true),
        ],
    };

    private static BackgroundType Background(int id, int sky, bool isLight = false)
    {
        // The same picture is both the material's texture and the background's own image.
        var picture = Drawings.Framed("Pictures/stars", "sky", Rgba.Hex(sky));
        return new BackgroundType(id, isLight, new Material { Texture = picture, Gloss = 0 }, picture);
    }
}
