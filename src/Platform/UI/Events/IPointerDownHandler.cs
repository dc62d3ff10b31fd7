namespace Headway.Platform.UI;

/// <summary>The pointer was pressed over this object or a child that does not take the press itself.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
