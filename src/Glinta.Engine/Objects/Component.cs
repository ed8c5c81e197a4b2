namespace Glinta.Engine;

/// <summary>A behaviour on a scene object. Override the callbacks that it needs.</summary>
public abstract class Component : IDestroyable
{
    bool created;

    public SceneObject Object { get; internal set; } = null!;

    public bool IsDestroyed => Object.IsDestroyed;

    /// <summary>A disabled component gets no steps and is neither drawn nor pressed. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null) Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The frame in which it last began to run, at whose end it was first drawn.</summary>
    public long RunningSince { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The step lists that hold this component, one bit each.</summary>
    internal int ListedIn { get; set; }

    /// <summary>Routines begun under an earlier number have been stopped.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs at once up to its first wait, and ends when the object is deactivated or destroyed.</summary>
    public RunningRoutine StartRoutine(Routine routine) => Routines.Start(this, routine);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls <paramref name="action"/> after some seconds of game time, as a routine of this component.</summary>
    public RunningRoutine After(float seconds, Action action)
    {
        return StartRoutine(Delayed());

        Routine Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Once, when the object is first active. Its template's fields are wired by then.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first step, after everything created along with it has had <see cref="OnCreate"/>.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Each frame, after routines and tweens and just before drawing.</summary>
    protected internal virtual void OnAfterFrame() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>A child was added, removed, reordered, shown or hidden.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>Sends the callbacks that are due after the object's or the component's switch has moved.</summary>
    internal void Refresh()
    {
        if (!Object.IsActive) StopAllRoutines();
        else if (!created)
        {
            created = true;
            Call(static c => c.OnCreate());
        }

        var shouldRun = Enabled && Object.IsActive;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            RunningSince = Time.Frame;
            Lifecycle.Enlist(this);
        }
        Call(shouldRun ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void TearDown()
    {
        if (created) Call(static c => c.OnDestroy());
        created = false;
    }

    internal void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Failure(Object, exception);
        }
    }
}
