using System.Reflection;
using System.Runtime.CompilerServices;

namespace Glinta.Desktop;

/// <summary>
/// Compiles the game's code on a spare thread while the splash screen shows, so that no first use stalls a frame.
/// </summary>
static class WarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Begin() => new Thread(CompileAll) { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();

    static void CompileAll()
    {
        var methods =
            from assembly in new[] { typeof(Runtime).Assembly, typeof(Game).Assembly }
            from type in assembly.GetTypes()
            where !type.IsSubclassOf(typeof(Delegate))
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared & ~BindingFlags.Static))
            where !method.IsAbstract && !method.ContainsGenericParameters
            select method;
        foreach (var method in methods) Prepare(method.MethodHandle);
    }

    // A method that implements an interface, as the step of every routine does, is passed over by PrepareMethod until its
    // address has been taken.
    internal static void Prepare(RuntimeMethodHandle method)
    {
        method.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method);
    }
}
