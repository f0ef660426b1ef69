namespace Torlinde.Engine.Scenes;

/// <summary>Keeps apart what different cameras see.</summary>
public enum Layer
{
    World,

    /// <summary>Things put on show by a screen, with a camera of their own.</summary>
    Showcase,
}
