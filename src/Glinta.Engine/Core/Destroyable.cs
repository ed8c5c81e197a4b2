namespace Glinta.Engine;

public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Destroyable
{
    /// <summary>
    /// The thing itself, or null once it is destroyed. Whatever may outlive what it points at reads through this:
    /// <c>public Item? item { get => field.Alive(); set; }</c>
    /// </summary>
    public static T? Alive<T>(this T? thing) where T : class, IDestroyable => thing is { IsDestroyed: false } ? thing : null;
}
