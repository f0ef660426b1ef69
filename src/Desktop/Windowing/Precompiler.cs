using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Torlinde.Desktop.Windowing;

/// <summary>
/// Has the runtime compile the game's code in the background while the loading screen is up. Left to itself it compiles
/// each method at its first call, which costs a frame at the first ring, the first tap and every new screen.
/// </summary>
internal static class Precompiler
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>How many calls deep the generic code that the game calls is followed.</summary>
    private const int GenericDepth = 5;

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    private static int _started;

    /// <summary>Does nothing the second time, or when given nothing to compile.</summary>
    public static void Start(IReadOnlyList<Assembly> assemblies)
    {
        if (assemblies.Count > 0 && Interlocked.Exchange(ref _started, 1) == 0)
            new Thread(CompileAll) { Name = nameof(Precompiler), IsBackground = true }.Start(assemblies);
    }

    private static void CompileAll(object? given)
    {
        var assemblies = (IReadOnlyList<Assembly>)given!;
        MethodBase[] methods =
        [
            .. from assembly in assemblies
            from type in assembly.GetTypes()
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.ContainsGenericParameters && method.GetMethodBody() is not null
            select method,
        ];
        foreach (var method in methods)
        {
            // A virtual method is passed over unless it has an entry point, which asking for its address gives it.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }

        // The framework's own code comes compiled, but not for the types that the game fills its generics with.
        var (seen, reached) = (new HashSet<MethodBase>(), methods);
        for (var depth = 0; depth < GenericDepth && reached.Length > 0; depth++)
        {
            reached =
            [
                .. reached.SelectMany(CalledBy).SelectMany(WithItsType)
                    .Where(IsClosedGeneric).Where(seen.Add).Where(TryPrepare),
            ];
        }
    }

    /// <summary>
    /// A constructor, and the methods of what it makes, which are called through interfaces: the iterators of LINQ.
    /// </summary>
    private static IEnumerable<MethodBase> WithItsType(MethodBase method) =>
        method is ConstructorInfo { DeclaringType: { IsGenericType: true } made }
            ? made.GetMethods(Declared).Where(each => !each.IsGenericMethodDefinition).Prepend<MethodBase>(method)
            : [method];

    private static bool IsClosedGeneric(MethodBase method) =>
        (method.IsGenericMethod || method.DeclaringType is { IsGenericType: true })
        && !method.ContainsGenericParameters && !method.IsAbstract;

    private static bool TryPrepare(MethodBase method)
    {
        try
        {
            // The declaring type's arguments come first, then the method's own.
            Type[] arguments =
            [
                .. method.DeclaringType?.GetGenericArguments() ?? [],
                .. method.IsGenericMethod ? method.GetGenericArguments() : [],
            ];
            // As above: LINQ's iterators are reached through their interfaces.
            if (method.IsVirtual)
                method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. arguments.Select(type => type.TypeHandle)]);
            return true;
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException
            or InvalidOperationException or TypeLoadException or BadImageFormatException)
        {
            return false;
        }
    }

    /// <summary>The methods whose tokens a method's code holds, in the context of its own generic arguments.</summary>
    private static IEnumerable<MethodBase> CalledBy(MethodBase method)
    {
        byte[]? code;
        try
        {
            code = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception exception) when (exception is InvalidOperationException or NotSupportedException)
        {
            code = null;
        }

        if (code is null)
            yield break;

        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE && at + 1 < code.Length ? (short)(0xFE00 | code[at + 1]) : code[at];
            if (!OpCodesByValue.TryGetValue(value, out var opCode))
                yield break;

            at += opCode.Size;
            if (opCode.OperandType == OperandType.InlineMethod && at + 4 <= code.Length)
            {
                var token = BitConverter.ToInt32(code, at);
                if (Resolve(method.Module, token, typeArguments, methodArguments) is { } called)
                    yield return called;
            }

            at += OperandSize(opCode, code, at);
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException
            or MissingMethodException or BadImageFormatException)
        {
            return null;
        }
    }

    private static int OperandSize(OpCode opCode, byte[] code, int at) => opCode.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };
}
