namespace Korvane.ExtensionMethods;

/// <summary>Searches below an object by name: depth first, hidden objects included, and ignoring case.</summary>
public static class TranformExtensions
{
    public static SceneObject? FindDeepChild(this SceneObject parent, string name) =>
        Descendants(parent).FirstOrDefault(found => found.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public static SceneObject? FindDeepChildLower(this SceneObject parent, string name) => parent.FindDeepChild(name);

    public static SceneObject? FindDeepChildWithStartName(this SceneObject parent, string prefix) =>
        Descendants(parent).FirstOrDefault(found => StartsWith(found, prefix));

    /// <summary>Doesn't look below a match.</summary>
    public static List<SceneObject> FindDeepChildsWithStartName(this SceneObject parent, string prefix) =>
    [
        .. parent.Children.SelectMany(child =>
            StartsWith(child, prefix) ? [child] : child.FindDeepChildsWithStartName(prefix)),
    ];

    /// <summary>Among the first match and its siblings, those that start with the prefix in its exact case.</summary>
    public static List<SceneObject> FindChildsSameDeep(
        this SceneObject transform, string prefix, bool includeInactive) =>
    [
        .. (transform.FindDeepChildWithStartName(prefix)?.Parent?.Children ?? [])
            .Where(child => (includeInactive || child.Active)
                && child.Name.StartsWith(prefix, StringComparison.Ordinal)),
    ];

    public static int GetChildCount(this SceneObject transform, bool includeInactive) =>
        transform.Children.Count(child => includeInactive || child.Active);

    private static IEnumerable<SceneObject> Descendants(SceneObject parent) =>
        parent.Subtree(includeInactive: true).Skip(1);

    private static bool StartsWith(SceneObject found, string prefix) =>
        found.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);
}
