namespace Glinta.Engine;

/// <summary>A rectangle of the scene that point queries find.</summary>
public sealed class Hitbox(float width, float height) : Component
{
    public Vector2 Size { get; set; } = new(width, height);

    /// <summary>
    /// The <typeparamref name="T"/> on the active hitbox under a scene point; of several, the one whose centre is nearest.
    /// </summary>
    public static T? At<T>(Vector2 point) where T : Component =>
        Scene.Root.GetAllInChildren<Hitbox>()
            .Where(box => box.IsRunning && box.Object.Get<T>() is not null && box.Contains(point))
            .MinBy(box => Vector2.DistanceSquared(box.Object.Position, point))?.Object.Get<T>();

    bool Contains(Vector2 point) => Rect.Around(Object.Position, Size * Vector2.Abs(Object.SceneScale)).Contains(point);
}
