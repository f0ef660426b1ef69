namespace Torlinde.Gameplay;

/// <summary>What the lose step remembers for a revive to put back.</summary>
public sealed class StatusGame
{
    public Vector3 veloBall;
    public Vector3 posBall;
    public Vector3 posCam;

    /// <summary>Unused: a paused cut-scene keeps its own place.</summary>
    public float timeCutScene;
}
