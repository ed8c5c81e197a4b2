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

    /// <summary>The rule tables that every destroyed piece reads. They hold only code, so they can be made before a level.</summary>
    static readonly Type[] Tables = [typeof(NeighbourRule), typeof(CollectRule)];

    internal static void CompileAll()
    {
        foreach (var table in Tables) RuntimeHelpers.RunClassConstructor(table.TypeHandle);
        var code = GameCode();
        foreach (var method in code) Prepare(method.MethodHandle);
        foreach (var method in LibraryCode(code)) Prepare(method.MethodHandle);
        var made = new HashSet<Type>();
        foreach (var method in WarmUpCalls.ClosedCalls(code))
        {
            Prepare(method);
            // What is made through an interface, as a list from a collection expression, is called only through that.
            if (method is ConstructorInfo { DeclaringType: { } type } && made.Add(type))
            {
                foreach (var member in CodeOf(type)) Prepare(member);
            }
        }
    }

    internal static List<MethodBase> GameCode() =>
    [
        .. from assembly in new[] { typeof(Runtime).Assembly, typeof(Game).Assembly }
        from type in assembly.GetTypes()
        from method in CodeOf(type)
        select method,
    ];

    /// <summary>
    /// The methods of the library's generic types as the game closes them, such as a list of vectors or a tuple of a direction
    /// and a cell. The game's own code is compiled ahead, but these are loaded, and over numbers compiled, on their first use.
    /// </summary>
    internal static IEnumerable<MethodBase> LibraryCode(IEnumerable<MethodBase> code)
    {
        var types = new HashSet<Type>();
        foreach (var method in code)
        {
            foreach (var type in TypesNamedIn(method)) AddClosedGenerics(type, types);
        }
        return types.SelectMany(CodeOf);
    }

    // A delegate's methods are made by the runtime, and the asynchronous ones are not supported.
    static IEnumerable<MethodBase> CodeOf(Type type) =>
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared & ~BindingFlags.Static))
        where !type.IsSubclassOf(typeof(Delegate)) && !method.IsAbstract && !method.ContainsGenericParameters
        select method;

    /// <summary>Its parameters, result, locals and the fields of its type.</summary>
    static IEnumerable<Type> TypesNamedIn(MethodBase method) =>
        method.GetParameters().Select(parameter => parameter.ParameterType)
            .Concat(method is MethodInfo { ReturnType: var result } ? [result] : [])
            .Concat(method.GetMethodBody()?.LocalVariables.Select(local => local.LocalType) ?? [])
            .Concat(method.DeclaringType!.GetFields(Declared).Select(field => field.FieldType));

    /// <summary>A tuple in a list is closed over twice, and both are wanted.</summary>
    static void AddClosedGenerics(Type type, HashSet<Type> types)
    {
        while (type.HasElementType) type = type.GetElementType()!;
        if (!type.IsConstructedGenericType || type.ContainsGenericParameters || !types.Add(type)) return;
        foreach (var argument in type.GenericTypeArguments) AddClosedGenerics(argument, types);
    }

    /// <summary>A generic method is compiled for the types that it is closed over.</summary>
    static void Prepare(MethodBase method)
    {
        try
        {
            if (method.IsGenericMethod)
            {
                method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle,
                    [.. method.DeclaringType!.GenericTypeArguments.Concat(method.GetGenericArguments()).Select(type => type.TypeHandle)]);
            }
            else Prepare(method.MethodHandle);
        }
        catch (Exception failure) when (failure is ArgumentException or NotSupportedException or InvalidOperationException)
        {
            // A method that the runtime cannot make ahead is compiled on its first use, as any would be without this.
        }
    }

    // A method that implements an interface, as the step of every routine does, is passed over by PrepareMethod until its
    // address has been taken.
    internal static void Prepare(RuntimeMethodHandle method)
    {
        method.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method);
    }
}
