namespace Torlinde.State;

/// <summary>The names of the project's general tags.</summary>
public static class TagName
{
    public const string Untagged = SceneObject.NoTag;
    public const string Player = "Player";
    public const string Obstacle = "Obstacle";
}
