/*
 * Schedules components by the hooks their types override. Add queues a component that still owes
 * its first run and otherwise puts it straight into the step lists; RunFirstRuns moves queued ones
 * across. Component calls Add and Remove as it starts and stops running, and the slots it stores
 * tell Remove which entries to blank.
 */
using System.Reflection;

namespace Lumeno.Engine.Scenes;

/// <summary>Calls the first-run and per-frame hooks of the running components that have them.</summary>
internal sealed class HookRunner
{
    private readonly Dictionary<Type, Hooks> hooksByType = [];
    private readonly Queue<Component> awaitingFirstRun = new();
    private readonly HookList steps = new((component, slot) => component.StepSlot = slot);
    private readonly HookList lateSteps = new((component, slot) => component.LateStepSlot = slot);

    public Hooks HooksOf(Component component)
    {
        var type = component.GetType();
        if (hooksByType.TryGetValue(type, out var hooks))
            return hooks;
        return hooksByType[type] = IfOverridden(nameof(Component.OnFirstRun), Hooks.FirstRun)
            | IfOverridden(nameof(Component.FrameStep), Hooks.FrameStep)
            | IfOverridden(nameof(Component.LateFrameStep), Hooks.LateFrameStep);

        // An override moves DeclaringType from Component to the subclass. The reflection runs once
        // per type, then the cache answers.
        Hooks IfOverridden(string method, Hooks hook) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component)
                ? Hooks.None
                : hook;
    }

    public void Add(Component component)
    {
        if ((component.Hooks & Hooks.FirstRun) != 0 && !component.HasFirstRun)
            awaitingFirstRun.Enqueue(component);
        else
            StartStepping(component);
    }

    public void Remove(Component component)
    {
        // A component still awaiting its first run has no slots, so both calls do nothing and its
        // queue entry stays.
        steps.Remove(component.StepSlot);
        lateSteps.Remove(component.LateStepSlot);
    }

    public void RunFirstRuns()
    {
        while (awaitingFirstRun.TryDequeue(out var component))
        {
            // Disabling and re-enabling before the first run queues a component twice; the flag
            // skips the second entry. One that is not running is dropped, and Add queues it again
            // later.
            if (!component.IsRunning || component.HasFirstRun)
                continue;
            component.HasFirstRun = true;
            // Joins the lists before the hook runs, so that a component disabling itself in
            // OnFirstRun has slots for Remove to blank.
            StartStepping(component);
            component.OnFirstRun();
        }
    }

    public void RunFrameSteps()
    {
        // The count is fixed up front, and a component removed during the pass leaves a null that
        // is skipped.
        for (int slot = 0, count = steps.BeginPass(); slot < count; slot++)
            steps[slot]?.FrameStep();
    }

    public void RunLateFrameSteps()
    {
        for (int slot = 0, count = lateSteps.BeginPass(); slot < count; slot++)
            lateSteps[slot]?.LateFrameStep();
    }

    private void StartStepping(Component component)
    {
        if ((component.Hooks & Hooks.FrameStep) != 0)
            steps.Add(component);
        if ((component.Hooks & Hooks.LateFrameStep) != 0)
            lateSteps.Add(component);
    }
}
