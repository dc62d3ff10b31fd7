namespace Headway.Platform.UI;

/// <summary>The pointer that was pressed on this object was released, wherever it is now.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
