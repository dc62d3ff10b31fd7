namespace Headway.Platform.UI;

/// <summary>
/// Fades, disables or lets the pointer through a whole branch of the interface: alpha multiplies down the tree;
/// interactable off makes the controls below ignore the pointer (clicks still stop here); blocking off lets the
/// pointer pass to what lies beneath.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1f;

    private bool interactable = true;

    private bool blocksRaycasts = true;

    private bool ignoreParentGroups;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(float.IsFinite(value) ? value : 1f, 0f, 1f);
    }

    public bool Interactable
    {
        get => interactable;
        set => Set(ref interactable, value);
    }

    public bool BlocksRaycasts
    {
        get => blocksRaycasts;
        set => Set(ref blocksRaycasts, value);
    }

    /// <summary>When true, the groups above this one have no say over it or below it.</summary>
    public bool IgnoreParentGroups
    {
        get => ignoreParentGroups;
        set => Set(ref ignoreParentGroups, value);
    }

    internal override void EnabledStateChanged() => InterfaceVersion.Note();

    /// <summary>True unless an enabled group on the object or above it turns interaction off.</summary>
    public static bool AllowsInteraction(SceneObject obj)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            foreach (var component in t.SceneObject.Components)
            {
                if (component is not CanvasGroup group || !group.IsActiveAndEnabled)
                {
                    continue;
                }

                if (!group.Interactable)
                {
                    return false;
                }

                if (group.IgnoreParentGroups)
                {
                    return true;
                }
            }
        }

        return true;
    }

    private static void Set(ref bool field, bool value)
    {
        if (field != value)
        {
            field = value;
            InterfaceVersion.Note();
        }
    }
}
