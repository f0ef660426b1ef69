/*
 * Registers an icon and a material for each ball, step and tube skin, at paths numbered from 1 in
 * the order of the skin lists. Step materials go by the step's name instead, so renaming a step
 * moves its material.
 */
using Torlinde.Content.Art;

namespace Torlinde.Content.Tables;

/// <summary>Offers the skins' icons and materials at the paths that their catalogues are filled from.</summary>
public static class SkinResources
{
    public static ResourceCatalog AddSkins(this ResourceCatalog catalog)
    {
        foreach (var (i, ball) in BallSkin.All.Index())
            catalog.Add($"Balls/ball{i + 1}", () => ball.Icon).Add($"BallMaterials/Ball {i + 1}", ball.MakeMaterial);
        foreach (var (i, step) in StepSkin.All.Index())
            catalog.Add($"Steps/step{i + 1}", () => step.Icon).Add($"StepMaterials/{step.Name}", step.MakeMaterial);
        foreach (var (i, tube) in TubeSkin.All.Index())
            catalog.Add($"Tubes/tube{i + 1}", () => tube.Icon).Add($"TubeMaterials/Line{i + 1}", tube.MakeMaterial);
        return catalog;
    }
}
