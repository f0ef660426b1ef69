using System.Reflection;
using System.Runtime.CompilerServices;
using Torlinde.Content;

namespace Torlinde.Desktop.Windowing;

/// <summary>
/// Has the runtime compile the game's code in the background while the loading screen is up. Left to itself it compiles
/// each method at its first call, which costs a frame at the first ring, the first tap and every new screen.
/// </summary>
internal static class Precompiler
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static int _started;

    /// <summary>Does nothing the second time.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref _started, 1) == 0)
            new Thread(CompileAll) { Name = nameof(Precompiler), IsBackground = true }.Start();
    }

    private static void CompileAll()
    {
        var methods =
            from project in new[] { typeof(GameLoop), typeof(GameData), typeof(TorlindeGame) }
            from type in project.Assembly.GetTypes()
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.ContainsGenericParameters && method.GetMethodBody() is not null
            select method.MethodHandle;
        foreach (var method in methods)
        {
            // A virtual method is passed over unless it has an entry point, which asking for its address gives it.
            method.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method);
        }
    }
}
