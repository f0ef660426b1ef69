/*
 * Lays out the ball, step and tube skins on one screen, each group as a grid of bare models
 * wearing one skin apiece. The grids are built from the skins' own lists, so a skin added there
 * shows up here without a change.
 */
using Torlinde.Content.Art;
using Torlinde.Content.Levels;

namespace Torlinde.Workshop.Scenes;

/// <summary>Every ball, step and tube skin side by side, in the light of a level.</summary>
public static class SkinGallery
{
    private const float Width = 9;

    public static GameDefinition Define() => GameDefinition.Of("Skins", () =>
    [
        PlayCamera.Build(),
        new SceneObject("Wall").With(new Backdrop { Theme = LevelStyles.Home.Backdrop }),
        .. Shelves(BallSkin.All.Select(skin => Dressed(BallModel.Bare(), skin.MakeMaterial())), 6, 7.3f, 1.35f, 1.5f),
        .. Shelves(StepSkin.All.Select(skin => Dressed(StepModel.Bare(), skin.MakeMaterial())), 4, 0.5f, 1.2f, 1.25f),
        .. Shelves(TubeSkin.All.Select(Tube), 3, -3.2f, 3.4f, 0.9f),
    ]);

    /// <summary>
    /// Fills rows from the left, each model centred in its column. With 6 columns, model 7 stands
    /// at x = 9 * (1.5 / 6 - 0.5) = -2.25, one pitch below the top.
    /// </summary>
    private static IEnumerable<IScenePart> Shelves(
        IEnumerable<IScenePart> models, int columns, float top, float pitch, float scale) =>
        models.Select((model, i) => model.Scaled(scale).PlacedAt(
            new Vector3(Width * ((i % columns + 0.5f) / columns - 0.5f), top - i / columns * pitch, 0)));

    private static MeshView Dressed(MeshView model, Material material)
    {
        model.Material = material;
        return model;
    }

    private static LineController Tube(TubeSkin skin)
    {
        var tube = TubeModel.Sample();
        tube.Dress(skin.MakeMaterial());
        return tube;
    }
}
