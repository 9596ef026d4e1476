/*
 * Keeps the lists from which each step's hooks are called. Component.Refresh reports every change
 * of running state to SetRunning, which queues unstarted components and enters or removes them in
 * a roster per hook and stage. RunStarts empties the queue, and the Run methods walk the rosters,
 * which may change meanwhile.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ashgrove.Engine.Scenes;

/// <summary>
/// FixedStep, Update and LateUpdate must stay adjacent and in the order of
/// Component.PerStepHookNames, because Run subtracts to get an index: LateUpdate is 5 - 3 = 2.
/// </summary>
internal enum Hook { Create, Enable, Start, FixedStep, Update, LateUpdate, Stage, Disable, Destroy, FocusGained, FocusLost, Quit }

/// <summary>The running components, listed under each per-step hook they override, in the order they were enabled.</summary>
internal sealed class HookLists
{
    private static readonly ConcurrentDictionary<Type, bool[]> OverridesByType = [];

    private readonly Queue<Component> unstarted = [];
    private readonly Roster<Component>[] perStep = [.. Component.PerStepHookNames.Select(_ => new Roster<Component>())];
    /// <summary>
    /// Indexed by the stage's number, so Stage values must count up from 0 without gaps.
    /// </summary>
    private readonly Roster<Component>[] stages = [.. Enum.GetValues<Stage>().Select(_ => new Roster<Component>())];

    public void SetRunning(Component component, bool running)
    {
        // Enabling, disabling and enabling again before the start queues a component twice;
        // RunStarts skips the second entry because HasStarted is then set.
        if (running && !component.HasStarted)
            unstarted.Enqueue(component);
        bool[] overrides = OverridesByType.GetOrAdd(component.GetType(), FindOverrides);
        for (int i = 0; i < overrides.Length; i++)
        {
            if (overrides[i])
                SetListed(perStep[i], component, running);
        }
        // Stage is read on joining and on leaving, so it must not change while the component runs,
        // or the removal would search the wrong roster.
        if (component.Stage != Stage.None)
            SetListed(stages[(int)component.Stage], component, running);
    }

    /// <summary>Also starts whatever the start hooks themselves activate.</summary>
    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HasStarted: false, IsDestroyed: false })
                component.Call(Hook.Start);
        }
    }

    public void Run(Hook hook)
    {
        foreach (var component in perStep[hook - Hook.FixedStep])
        {
            // A component enabled after this step's starts is already listed, but waits here until
            // its start hook has been called.
            if (component is { HasStarted: true, IsDestroyed: false })
                component.Call(hook);
        }
    }

    /// <summary>Stages do not wait for the start hook, so a figure activated in mid-step is posed before it is drawn.</summary>
    public void Run(Stage stage)
    {
        foreach (var component in stages[(int)stage])
        {
            if (!component.IsDestroyed)
                component.Call(Hook.Stage);
        }
    }

    private static void SetListed(Roster<Component> roster, Component component, bool listed)
    {
        if (listed)
            roster.Add(component);
        else
            roster.Remove(component);
    }

    /// <summary>
    /// An override inherited from a base class counts too, since the method's declaring type is
    /// then that class and not Component.
    /// </summary>
    private static bool[] FindOverrides(Type type) =>
    [
        .. Component.PerStepHookNames.Select(name =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component)),
    ];
}
