/*
 * Holds pose actions and timed events, and leaves the clock to Animator, which calls Show with a
 * time and then RaiseEvents for the stretch just passed. The builder methods return the clip
 * itself for chaining. Poses run in the order they were added, so a later one wins where two set
 * the same property.
 */
namespace Glinta.Engine;

/// <summary>One animation: curves that pose objects over its seconds, and events on the way.</summary>
public sealed class Clip(float seconds)
{
    readonly List<Action<float>> poses = [];
    readonly List<(float Time, Action Raise)> events = [];

    public float Seconds => seconds;

    /// <summary>Calls <paramref name="pose"/> with the clip's time on every frame that it plays.</summary>
    public Clip Pose(Action<float> pose)
    {
        poses.Add(pose);
        return this;
    }

    /// <summary>
    /// Replaces only X, so that a Y curve on the same part can run beside it.
    /// </summary>
    public Clip X(SceneObject part, Curve x) =>
        Pose(time => part.LocalPosition = part.LocalPosition with { X = x.Evaluate(time) });

    public Clip Y(SceneObject part, Curve y) =>
        Pose(time => part.LocalPosition = part.LocalPosition with { Y = y.Evaluate(time) });

    public Clip Scale(SceneObject part, Curve scale) => Pose(time => part.Scale = new(scale.Evaluate(time)));

    public Clip Scale(SceneObject part, Curve x, Curve y) => Pose(time => part.Scale = new(x.Evaluate(time), y.Evaluate(time)));

    public Clip Rotation(SceneObject part, Curve degrees) => Pose(time => part.Rotation = degrees.Evaluate(time));

    public Clip Alpha(SceneObject part, Curve alpha) => Pose(time => part.Alpha = alpha.Evaluate(time));

    public Clip Event(float time, Action raise)
    {
        events.Add((time, raise));
        return this;
    }

    internal void Show(float time)
    {
        foreach (var pose in poses) pose(time);
    }

    internal void RaiseEvents(float after, float upTo)
    {
        foreach (var (time, raise) in events)
        {
            // Open at the start and closed at the end, so adjoining stretches raise an event once.
            // Animator starts from -1 to include events at time 0.
            if (time > after && time <= upTo) raise();
        }
    }
}
