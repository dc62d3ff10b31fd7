using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

/// <summary>A page faded out by its tween takes no clicks, so the page shown over it gets them.</summary>
public class PageBlocks : Component
{
    public CanvasGroup? group;

    protected override void Awake() => group = GetComponent<CanvasGroup>();

    protected override void LateUpdate()
    {
        if (group != null)
        {
            var shown = group.Alpha > 0.5f;
            group.BlocksRaycasts = shown;
            group.Interactable = shown;
        }
    }
}
