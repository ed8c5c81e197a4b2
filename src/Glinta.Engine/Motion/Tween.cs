namespace Glinta.Engine;

/// <summary>What a tween changes. When a tween begins, it takes over from any other on the same object and channel.</summary>
public enum Channel { None, Position, Scale, Rotation, Alpha, Shake, Swell, Tilt }

/// <summary>
/// A change over time, made by the methods of <see cref="Tweening"/>. It reads its start value when it begins, and its
/// callbacks come with a tween step, never inside the call that made or stopped it.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? onStart, onComplete, onSettled;
    Ease ease;
    float delay, elapsed;
    int loops = 1;
    bool pingPong, unscaled, begun, stopped;

    /// <param name="begin">Reads the start value and returns what applies an eased fraction.</param>
    internal Tween(SceneObject target, Channel channel, float seconds, Ease ease, Func<Action<float>> begin)
    {
        (Target, Channel, duration, this.ease, this.begin) = (target, channel, seconds, ease, begin);
        Tweens.Add(this);
    }

    /// <summary>True until the tween has settled.</summary>
    public bool IsRunning { get; private set; } = true;

    internal SceneObject Target { get; }
    internal Channel Channel { get; }
    internal bool HasBegun => begun;

    public Tween Eased(Ease newEase) => Then(ease = newEase);

    public Tween Delayed(float seconds) => Then(delay = seconds);

    /// <summary>Plays so many times; with <paramref name="backAndForth"/> every second time runs backwards.</summary>
    public Tween Looped(int times = Forever, bool backAndForth = false) => Then((loops, pingPong) = (times, backAndForth));

    /// <summary>Ignores the game speed.</summary>
    public Tween Unscaled() => Then(unscaled = true);

    /// <summary>Always comes before <see cref="OnSettled"/>, even if the tween is cut short before it began.</summary>
    public Tween OnStart(Action callback) => Then(onStart += callback);

    /// <summary>Only when the tween ran to its end.</summary>
    public Tween OnComplete(Action callback) => Then(onComplete += callback);

    /// <summary>Exactly once, whether it ended, was stopped, was taken over or lost its object. For busy counters.</summary>
    public Tween OnSettled(Action callback) => Then(onSettled += callback);

    /// <summary>Leaves the value where it is. A shake or a punch is put back.</summary>
    public void Stop()
    {
        if (stopped || !IsRunning) return;
        stopped = true;
        if (Channel >= Channel.Shake) apply?.Invoke(1);
    }

    /// <summary>
    /// Plays a tween that has settled once more from its start, with its callbacks, reading its start value again. A shake that
    /// comes back again and again so costs nothing new.
    /// </summary>
    /// <exception cref="InvalidOperationException">It has not settled yet.</exception>
    public Tween Replay()
    {
        if (IsRunning) throw new InvalidOperationException("A tween plays again only once it has settled.");
        (elapsed, apply, begun, stopped, IsRunning) = (0, null, false, false, true);
        Tweens.Add(this);
        return this;
    }

    internal void Step()
    {
        if (Target.IsDestroyed) Stop();
        if (!stopped) elapsed += unscaled ? Time.UnscaledDelta : Time.Delta;
        if (!stopped && elapsed < delay - Time.Tolerance) return;
        if (!begun) Begin();
        if (stopped || Target.IsDestroyed) Settle(completed: false);
        else Advance(elapsed - delay);
    }

    void Begin()
    {
        if (!stopped) Tweens.TakeOver(this);
        begun = true;
        Log.Guard(Target, onStart);
    }

    void Advance(float time)
    {
        var done = loops != Forever && time >= duration * loops - Time.Tolerance;
        var turns = done || duration <= 0 ? loops : time / duration;
        var turn = done ? loops - 1 : (int)turns;
        var fraction = pingPong && turn % 2 == 1 ? 1 - (turns - turn) : turns - turn;
        try
        {
            (apply ??= begin())(ease.At(fraction));
        }
        catch (Exception exception)
        {
            stopped = true;
            Log.Failure(Target, exception);
        }
        if (done) Settle(completed: !stopped);
    }

    void Settle(bool completed)
    {
        IsRunning = false;
        if (completed) Log.Guard(Target, onComplete);
        Log.Guard(Target, onSettled);
    }

    Tween Then<T>(T _) => this;
}
