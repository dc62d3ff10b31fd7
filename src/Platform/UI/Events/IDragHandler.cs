namespace Headway.Platform.UI;

/// <summary>The dragged pointer moved; called every frame it moves.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
