namespace Headway.Platform.UI;

/// <summary>
/// Fades, disables or lets the pointer through a whole branch of the interface: alpha multiplies down the tree;
/// interactable off makes the controls below ignore the pointer (clicks still stop here); blocking off lets the
/// pointer pass to what lies beneath.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(float.IsFinite(value) ? value : 1f, 0f, 1f);
    }

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When true, the groups above this one have no say over it or below it.</summary>
    public bool IgnoreParentGroups { get; set; }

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
}
