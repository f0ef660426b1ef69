using System.Reflection;

namespace Torlinde.Engine.Scenes;

/// <summary>Takes the running components through their steps, and destroys objects at the frame's end.</summary>
internal static class Lifecycle
{
    private static readonly StepList FirstFrames = new(Steps.FirstFrame);

    private static readonly StepList[] Lists =
    [
        new(Steps.FixedStep), new(Steps.Animate), new(Steps.Frame), new(Steps.LateFrame), new(Steps.Layout),
        new(Steps.AppPause), new(Steps.AppFocus), new(Steps.AppQuit), FirstFrames,
    ];

    private static readonly Dictionary<Type, Steps> Overridden = [];
    private static readonly Queue<SceneObject> Doomed = [];

    static Lifecycle() => RunStatics.OnLaunch(() =>
    {
        Array.ForEach(Lists, list => list.Clear());
        Doomed.Clear();
    });

    public static void Enlist(Component component)
    {
        var steps = StepsOf(component.GetType());
        component.HasHadFirstFrame |= (steps & Steps.FirstFrame) == 0;
        foreach (var list in Lists)
        {
            if ((steps & list.Step) != 0)
                list.Enlist(component);
        }
    }

    public static void Run(Steps step, bool aboveGameOnly = false)
    {
        foreach (var list in Lists)
        {
            if (list.Step == step)
                list.Run(aboveGameOnly);
        }
    }

    /// <summary>Runs the first frames that are due, and then those of whatever they created.</summary>
    public static void RunFirstFrames(bool aboveGameOnly)
    {
        do
            FirstFrames.Run(aboveGameOnly);
        while (FirstFrames.HasNewcomers);
    }

    public static void DestroyAtFrameEnd(SceneObject doomed) => Doomed.Enqueue(doomed);

    public static void DestroyDoomed()
    {
        if (Doomed.Count == 0)
            return;

        while (Doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();

        // The lists of rare steps would otherwise keep a whole scene in memory.
        Array.ForEach(Lists, list => list.Tidy());
    }

    /// <summary>
    /// Found once for each class, so that a frame costs nothing for the steps a component doesn't take.
    /// </summary>
    private static Steps StepsOf(Type type)
    {
        if (Overridden.TryGetValue(type, out var steps))
            return steps;

        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            var overrides = method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component);
            if (overrides && Enum.TryParse<Steps>(method.Name.AsSpan("On".Length), out var step))
                steps |= step;
        }

        return Overridden[type] = steps;
    }
}
