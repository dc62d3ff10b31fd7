using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Train;

/// <summary>Holds the cab's horn while the pointer or the key holds this button down.</summary>
public class HornButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public Key key;

    public void OnPointerDown(PointerEventData eventData) => Horn.Instance?.PlayClip();

    public void OnPointerUp(PointerEventData eventData) => Horn.Instance?.Release();

    protected override void Update()
    {
        if (Input.GetKeyDown(key))
        {
            Horn.Instance?.PlayClip();
        }
        else if (Input.GetKeyUp(key))
        {
            Horn.Instance?.Release();
        }
    }
}
