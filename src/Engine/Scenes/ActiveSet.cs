namespace Torlinde.Engine.Scenes;

/// <summary>
/// The running components of one kind, in the order they joined. Each joins on activation and leaves on deactivation.
/// </summary>
public static class ActiveSet<T> where T : class
{
    private static readonly List<T> Joined = [];

    static ActiveSet() => RunStatics.OnLaunch(Joined.Clear);

    /// <summary>Walk it by index: that allocates nothing and bears members leaving meanwhile.</summary>
    public static IReadOnlyList<T> Members => Joined;

    public static void Join(T member) => Joined.Add(member);

    public static void Leave(T member)
    {
        for (var i = Joined.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(Joined[i], member))
            {
                Joined.RemoveAt(i);
                return;
            }
        }
    }
}
