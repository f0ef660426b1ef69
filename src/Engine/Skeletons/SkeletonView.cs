/*
 * Fetches the pictures of the object's WorldSkeleton at each draw and adds them in slot order, or
 * nothing if it is absent or VisibleInsideMask.
 */
namespace Torlinde.Engine.Skeletons;

/// <summary>Shows the <see cref="WorldSkeleton"/> on its object.</summary>
public sealed class SkeletonView : FlatView
{
    protected internal override void Draw(DrawList list)
    {
        if (Object.Find<WorldSkeleton>() is not { MaskInteraction: not MaskInteraction.VisibleInsideMask } holder)
            return;

        var toWorld = holder.ToWorld;
        foreach (var posed in holder.Skeleton.Pictures())
            posed.Draw(list, toWorld, DrawingOrder, Object.Position);
    }
}
