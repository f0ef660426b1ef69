namespace Torlinde.Gameplay;

/// <summary>One ring of a level.</summary>
/// <param name="nodeID">The step that carries it.</param>
/// <param name="nodeTime">The seconds from its showing to its beat.</param>
public sealed record NodeInfo(int nodeID, float nodeTime);
