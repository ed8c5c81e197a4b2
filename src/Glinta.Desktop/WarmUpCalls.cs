using System.Reflection;
using System.Reflection.Emit;

namespace Glinta.Desktop;

/// <summary>
/// Reads which methods a method calls or makes objects with, from its compiled body. Code closed over the game's types,
/// such as a shuffle of cells or a list made from a collection expression, is named only there.
/// </summary>
static class WarmUpCalls
{
    /// <summary>How far calls are followed into what they call: a library's own generic helpers are met within a few.</summary>
    const int Depth = 3;

    static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>
    /// The generic methods and the methods of generic types that <paramref name="code"/> calls, closed over types that it
    /// names, and those that these call in turn with their own arguments.
    /// </summary>
    public static HashSet<MethodBase> ClosedCalls(IEnumerable<MethodBase> code)
    {
        var found = new HashSet<MethodBase>();
        var next = code.ToList();
        for (var depth = 0; depth < Depth && next.Count > 0; depth++)
        {
            next = [.. next.SelectMany(CalledBy).Where(IsClosedGeneric).Where(found.Add)];
        }
        return found;
    }

    static bool IsClosedGeneric(MethodBase method) =>
        !method.ContainsGenericParameters && (method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true })
        && !method.IsAbstract && !method.DeclaringType!.IsSubclassOf(typeof(Delegate));

    static IEnumerable<MethodBase> CalledBy(MethodBase method)
    {
        byte[]? body;
        try
        {
            body = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception failure) when (failure is InvalidOperationException or NotSupportedException)
        {
            body = null;
        }
        if (body is null) yield break;
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < body.Length;)
        {
            if (!Codes.TryGetValue(body[at] == 0xFE && at + 1 < body.Length ? (short)(0xFE00 | body[at + 1]) : body[at],
                    out var code))
                yield break;
            at += code.Size;
            if (code.OperandType == OperandType.InlineMethod
                && Resolve(method.Module, BitConverter.ToInt32(body, at), typeArguments, methodArguments) is { } called)
                yield return called;
            at += OperandSize(code.OperandType, body, at);
        }
    }

    static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception failure) when (failure is ArgumentException or BadImageFormatException or TypeLoadException
            or MissingMethodException or FileNotFoundException)
        {
            return null;
        }
    }

    static int OperandSize(OperandType operand, byte[] body, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(body, at),
        _ => 4,
    };
}
