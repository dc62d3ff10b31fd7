namespace Headway.Platform;

/// <summary>
/// The components that take one kind of step, kept in execution order. Removal is lazy so a step can
/// disable or destroy components, its own included, while the list is being walked.
/// </summary>
internal sealed class StepList(int kind)
{
    private static readonly Comparison<Component> ByOrder = static (a, b) =>
    {
        var byOrder = ComponentTypeInfo.Get(a.GetType()).Order.CompareTo(ComponentTypeInfo.Get(b.GetType()).Order);
        return byOrder != 0 ? byOrder : a.creationIndex.CompareTo(b.creationIndex);
    };

    private readonly List<Component> items = [];

    private readonly Predicate<Component> unwanted = c =>
    {
        if (c.stepWanted[kind])
        {
            return false;
        }

        c.stepPresent[kind] = false;
        return true;
    };

    private bool unsorted;

    private int holes;

    public int Count => items.Count - holes;

    public void Add(Component component)
    {
        if (component.stepWanted[kind])
        {
            return;
        }

        component.stepWanted[kind] = true;
        if (component.stepPresent[kind])
        {
            holes--;
            return;
        }

        component.stepPresent[kind] = true;
        items.Add(component);
        unsorted = true;
    }

    public void Remove(Component component)
    {
        if (component.stepWanted[kind])
        {
            component.stepWanted[kind] = false;
            holes++;
        }
    }

    /// <summary>Calls every started member; members added during the walk wait for the next one.</summary>
    public void Run(Action<Component> step, string stepName)
    {
        Tidy();
        var count = items.Count;
        for (var i = 0; i < count; i++)
        {
            var component = items[i];
            if (!component.stepWanted[kind] || !component.started)
            {
                continue;
            }

            try
            {
                step(component);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{stepName} of {component}");
            }
        }
    }

    private void Tidy()
    {
        if (holes > 0)
        {
            items.RemoveAll(unwanted);
            holes = 0;
        }

        if (unsorted)
        {
            items.Sort(ByOrder);
            unsorted = false;
        }
    }
}
