/*
 * Queues components for their one start and steps them through lists that hold just those
 * overriding a given callback. A component enters through Enlist when it begins to run; stopping
 * does not remove it, so the queue and the lists check IsRunning when they reach it. Until
 * RunPendingStarts has marked it started, a list keeps it but does not step it.
 */
using System.Reflection;

namespace Glinta.Engine;

/// <summary>Keeps the components that are owed a start or a step, in the order in which they came alive.</summary>
static class Lifecycle
{
    public static readonly StepList FixedSteps = new(1, nameof(Component.OnFixedStep), c => c.OnFixedStep());
    public static readonly StepList Frames = new(2, nameof(Component.OnFrame), c => c.OnFrame());
    public static readonly StepList AfterFrames = new(4, nameof(Component.OnAfterFrame), c => c.OnAfterFrame());

    /// <summary>
    /// Must stay below the three lists: static fields initialise in textual order, so higher up it
    /// would capture nulls.
    /// </summary>
    static readonly StepList[] Lists = [FixedSteps, Frames, AfterFrames];
    static readonly Dictionary<Type, StepList[]> ListsByType = [];
    static readonly Queue<Component> PendingStarts = [];

    public static void Reset()
    {
        PendingStarts.Clear();
        foreach (var list in Lists) list.Clear();
    }

    public static void Enlist(Component component)
    {
        if (!component.HasStarted) PendingStarts.Enqueue(component);
        foreach (var list in ListsFor(component.GetType())) list.Add(component);
    }

    public static void RunPendingStarts()
    {
        // Starts queued by an OnStart run in this same loop. A component toggled before its start
        // may be queued twice, hence the HasStarted check; one found stopped is dropped and queued
        // again by its next Enlist.
        while (PendingStarts.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsRunning) continue;
            component.HasStarted = true;
            component.Call(static c => c.OnStart());
        }
    }

    static StepList[] ListsFor(Type type) => ListsByType.TryGetValue(type, out var lists) ? lists : Classify(type);

    static StepList[] Classify(Type type) => ListsByType[type] = Array.FindAll(Lists, list => list.IsWantedBy(type));

    /// <summary>The components that override one step; most override none and so cost nothing per frame.</summary>
    public sealed class StepList(int bit, string callbackName, Action<Component> callback)
    {
        readonly List<Component> components = [];

        public bool IsWantedBy(Type type) =>
            type.GetMethod(callbackName, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);

        public void Clear() => components.Clear();

        public void Add(Component component)
        {
            // The bit spares a search: a component stopped and resumed between runs is still
            // listed and keeps its place.
            if ((component.ListedIn & bit) != 0) return;
            component.ListedIn |= bit;
            components.Add(component);
        }

        public void Run()
        {
            // Compacts in place while stepping: with A, stopped B and C, C moves to slot 1, kept
            // ends at 2 and one tail entry goes. Count is reread, so components added by a
            // callback are reached too.
            var kept = 0;
            for (var i = 0; i < components.Count; i++)
            {
                var component = components[i];
                if (!component.IsRunning)
                {
                    component.ListedIn &= ~bit;
                    continue;
                }
                components[kept++] = component;
                if (component.HasStarted) component.Call(callback);
            }
            components.RemoveRange(kept, components.Count - kept);
        }
    }
}
