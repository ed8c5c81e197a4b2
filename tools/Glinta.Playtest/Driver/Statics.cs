using System.Reflection;
using System.Runtime.CompilerServices;

namespace Glinta.Playtesting;

/// <summary>
/// The game keeps some state in static fields, which a new process would find at their first values. A driver starts
/// game after game in one process, so it notes those values before the first and puts them back before each.
/// </summary>
static class Statics
{
    const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly (FieldInfo Field, object? Value)[] First =
    [
        .. from type in typeof(Game).Assembly.GetTypes()
           where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
           from field in type.GetFields(OwnStatics)
           where !field.IsLiteral && !field.IsInitOnly
           select (field, field.GetValue(null)),
    ];

    public static void Restore()
    {
        foreach (var (field, value) in First) field.SetValue(null, value);
    }
}
