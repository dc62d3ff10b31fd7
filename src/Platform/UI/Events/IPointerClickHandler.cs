namespace Headway.Platform.UI;

/// <summary>The pointer was pressed and released over this object, with no drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
