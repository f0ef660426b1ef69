namespace Torlinde.Framework;

/// <summary>Moves all the particles of one effect in the drawing order at once.</summary>
public sealed class SortingOrderParticle : Component
{
    public Particles[] listParticleRender = [];

    public void SetSortingOrder(int order) => Array.ForEach(listParticleRender, view => view.SortingOrder = order);

    public void SetSortingLayer(int layerId) =>
        Array.ForEach(listParticleRender, view => view.SortingLayer = (SortingLayer)layerId);

    /// <summary>A name that no layer has means the default one.</summary>
    public void SetSortingLayer(string layerName) =>
        SetSortingLayer((int)(Enum.TryParse<SortingLayer>(layerName, out var layer) ? layer : default));

    public void SetMask(MaskInteraction mask = MaskInteraction.None) =>
        Array.ForEach(listParticleRender, view => view.Mask = mask);
}
