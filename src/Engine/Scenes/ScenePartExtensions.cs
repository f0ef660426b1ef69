namespace Torlinde.Engine.Scenes;

/// <summary>Lets a tree of objects be written as one expression that reads like the tree.</summary>
public static class ScenePartExtensions
{
    /// <summary>Adds a component to the part's object and goes on with the new component.</summary>
    public static T With<T>(this IScenePart part, T component) where T : Component => part.Object.Add(component);

    /// <summary>Adds a component to the part's object and goes on with the part.</summary>
    public static T Also<T>(this T part, Component component) where T : IScenePart
    {
        part.Object.Add(component);
        return part;
    }

    public static T Holding<T>(this T part, params IEnumerable<IScenePart> children) where T : IScenePart
    {
        foreach (var child in children)
            child.Object.SetParent(part.Object);
        return part;
    }

    /// <summary>Gives the part a name in the surrounding code.</summary>
    public static T As<T>(this T part, out T name) where T : IScenePart => name = part;

    public static T Named<T>(this T part, string name) where T : IScenePart
    {
        part.Object.Name = name;
        return part;
    }

    public static T Hidden<T>(this T part) where T : IScenePart
    {
        part.SetActive(false);
        return part;
    }

    public static T PlacedAt<T>(this T part, Vector3 localPosition) where T : IScenePart
    {
        part.Object.LocalPosition = localPosition;
        return part;
    }

    public static T Scaled<T>(this T part, float scale) where T : IScenePart
    {
        part.Object.LocalScale = new Vector3(scale);
        return part;
    }

    /// <summary>Turns the part anticlockwise in the plane of the screen.</summary>
    public static T Turned<T>(this T part, float degrees) where T : IScenePart
    {
        part.Object.LocalAngles = new Vector3(0, 0, degrees);
        return part;
    }

    public static void SetActive(this IScenePart part, bool active) => part.Object.Active = active;
}
