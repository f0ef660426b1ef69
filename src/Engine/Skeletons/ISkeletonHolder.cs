namespace Torlinde.Engine.Skeletons;

/// <summary>A component that plays a skeleton, in the interface or in the world.</summary>
public interface ISkeletonHolder : IScenePart
{
    Skeleton Skeleton { get; }

    /// <summary>It has been created in a scene, and can be told what to play.</summary>
    bool IsReady { get; }
}
