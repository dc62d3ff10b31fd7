namespace Headway.Platform;

/// <summary>
/// Runs the component lifecycle for one run: created, enabled, start, the step lists, disabled and
/// destroyed. The order itself is written down on <see cref="Component"/>.
/// </summary>
internal sealed class Lifecycle
{
    private static readonly Action<Component> UpdateStep = static c => c.CallUpdate();

    private static readonly Action<Component> LateUpdateStep = static c => c.CallLateUpdate();

    private static readonly Action<Component> FixedUpdateStep = static c => c.CallFixedUpdate();

    private readonly StepList[] steps = [new(StepKinds.Update), new(StepKinds.LateUpdate), new(StepKinds.FixedUpdate), new(StepKinds.Focus)];

    private readonly List<(PlatformObject Target, double DueTime)> delayedDestroys = [];

    private List<Component> pendingStarts = [];

    // Lists for the objects one activation change reaches; a change made inside another's calls takes its own.
    private readonly Stack<List<SceneObject>> spareObjectLists = new();

    private List<Component> startsRunning = [];

    private List<PlatformObject> destroyQueue = [];

    private List<PlatformObject> destroysRunning = [];

    private long creationCounter;

    private readonly Run run;

    public Lifecycle(Run run) => this.run = run;

    public long NextCreationIndex() => ++creationCounter;

    public int StepMemberCount(int kind) => steps[kind].Count;

    /// <summary>The component's object became active, or the component was enabled or added to an active object.</summary>
    public static void Activate(Component component)
    {
        if (component.destroyed || !component.SceneObject.activeInHierarchy)
        {
            return;
        }

        if (!component.awoken)
        {
            component.awoken = true;
            Guard(static c => c.CallAwake(), component, "Awake");
            if (component.destroyed || !component.SceneObject.activeInHierarchy)
            {
                return;
            }
        }

        if (!component.Enabled || component.enabledState)
        {
            return;
        }

        if (component is Transform)
        {
            // A transform has no behaviour of its own: it never starts or steps.
            component.enabledState = true;
            return;
        }

        var lifecycle = Run.Current.Lifecycle;
        component.enabledState = true;
        var info = ComponentTypeInfo.Get(component.GetType());
        for (var kind = 0; kind < StepKinds.Count; kind++)
        {
            if (info.HasStep(kind))
            {
                lifecycle.steps[kind].Add(component);
            }
        }

        if (!component.started && !component.startQueued)
        {
            component.startQueued = true;
            lifecycle.pendingStarts.Add(component);
        }

        Guard(static c => c.CallOnEnable(), component, "OnEnable");
    }

    /// <summary>The component was disabled, its object deactivated, or it is being destroyed.</summary>
    public static void Deactivate(Component component)
    {
        if (!component.enabledState)
        {
            return;
        }

        component.enabledState = false;
        var lifecycle = Run.Current.Lifecycle;
        for (var kind = 0; kind < StepKinds.Count; kind++)
        {
            lifecycle.steps[kind].Remove(component);
        }

        Guard(static c => c.CallOnDisable(), component, "OnDisable");
    }

    /// <summary>
    /// Runs every pending start, by declared order and then in the order they came; starts that create
    /// components start those too.
    /// </summary>
    public void RunPendingStarts()
    {
        for (var guard = 0; pendingStarts.Count > 0 && guard < 64; guard++)
        {
            (startsRunning, pendingStarts) = (pendingStarts, startsRunning);
            SortByOrder(startsRunning);
            foreach (var component in startsRunning)
            {
                component.startQueued = false;
                if (component.started || !component.IsActiveAndEnabled)
                {
                    continue;
                }

                component.started = true;
                Guard(static c => c.CallStart(), component, "Start");
            }

            startsRunning.Clear();
        }
    }

    public void RunUpdate() => steps[StepKinds.Update].Run(UpdateStep, "Update");

    public void RunLateUpdate() => steps[StepKinds.LateUpdate].Run(LateUpdateStep, "LateUpdate");

    public void RunFixedUpdate() => steps[StepKinds.FixedUpdate].Run(FixedUpdateStep, "FixedUpdate");

    public void RunFocus(bool hasFocus) => steps[StepKinds.Focus].Run(c => c.CallOnApplicationFocus(hasFocus), "OnApplicationFocus");

    public void QueueDestroy(PlatformObject target, float delaySeconds)
    {
        if (delaySeconds > 0f)
        {
            delayedDestroys.Add((target, run.Clock.TimeAsDouble + delaySeconds));
            return;
        }

        if (!target.destroyQueued)
        {
            target.destroyQueued = true;
            destroyQueue.Add(target);
        }
    }

    /// <summary>End of frame: destroys what was queued this frame and what came due in scaled time.</summary>
    public void ProcessDestroys()
    {
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].DueTime <= run.Clock.TimeAsDouble)
            {
                QueueDestroy(delayedDestroys[i].Target, 0f);
                delayedDestroys.RemoveAt(i);
            }
        }

        while (destroyQueue.Count > 0)
        {
            (destroysRunning, destroyQueue) = (destroyQueue, destroysRunning);
            foreach (var target in destroysRunning)
            {
                DestroyNow(target);
            }

            destroysRunning.Clear();
        }
    }

    /// <summary>Destroys at once: used at the end of the frame and when a scene is torn down.</summary>
    public void DestroyNow(PlatformObject target)
    {
        if (target.destroyed)
        {
            return;
        }

        switch (target)
        {
            case SceneObject obj:
                DestroyObject(obj, detach: true);
                break;
            case Transform transform:
                Log.Error($"A transform cannot be destroyed on its own: destroy {transform.Name} instead");
                transform.destroyQueued = false;
                break;
            case Component component:
                DestroyComponent(component);
                component.SceneObject.Components.Remove(component);
                break;
        }
    }

    private void DestroyObject(SceneObject obj, bool detach)
    {
        run.Routines.StopAllOf(obj);
        run.NamedCalls.CancelAllOf(obj);
        foreach (var component in obj.Components.ToArray())
        {
            DestroyComponent(component);
        }

        foreach (var child in obj.Transform.Children.ToArray())
        {
            DestroyObject(child.SceneObject, detach: false);
        }

        obj.destroyed = true;
        obj.activeInHierarchy = false;
        if (detach)
        {
            if (obj.Transform.Parent is null)
            {
                obj.scene?.RemoveRoot(obj);
            }
            else
            {
                obj.Transform.SetParentRaw(null);
            }
        }
    }

    private void DestroyComponent(Component component)
    {
        if (component.destroyed)
        {
            return;
        }

        run.Routines.StopAllOf(component);
        run.NamedCalls.CancelAllOf(component);
        Deactivate(component);
        if (component.awoken)
        {
            Guard(static c => c.CallOnDestroy(), component, "OnDestroy");
        }

        component.destroyed = true;
    }

    // Stable insertion sort: a batch is nearly always in order already, and equal orders keep their places.
    private static void SortByOrder(List<Component> batch)
    {
        for (var i = 1; i < batch.Count; i++)
        {
            var item = batch[i];
            var order = ComponentTypeInfo.Get(item.GetType()).Order;
            var j = i - 1;
            while (j >= 0 && ComponentTypeInfo.Get(batch[j].GetType()).Order > order)
            {
                batch[j + 1] = batch[j];
                j--;
            }

            batch[j + 1] = item;
        }
    }

    /// <summary>An empty list to fill and hand back with <see cref="ReturnObjectList"/>.</summary>
    internal List<SceneObject> RentObjectList() => spareObjectLists.TryPop(out var list) ? list : [];

    internal void ReturnObjectList(List<SceneObject> list)
    {
        list.Clear();
        spareObjectLists.Push(list);
    }

    // The call takes the component, so a static lambda stands for it and nothing is allocated per call.
    private static void Guard(Action<Component> call, Component component, string what)
    {
        try
        {
            call(component);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{what} of {component}");
        }
    }
}
