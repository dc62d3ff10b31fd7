/*
 * Gives the carousel a card's place and size from its rectangle and lets it shift the card by an
 * offset. Hiding or destroying the card raises OnSwitchOff, on which the carousel drops it.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

/// <summary>A standard carousel card: its own rectangle, moved by the carousel.</summary>
public class CarouselElement : Component, ICarouselElement, IActivatable, IDeactivatable
{
    private RectTransform? rect;

    public event Action<ICarouselElement>? OnSwitchOff;

    public RectTransform rectTransform => rect ??= SceneObject.GetOrAddComponent<RectTransform>();

    public Vector2 Position => rectTransform.AnchoredPosition;

    public Vector2 Size => rectTransform.SizeDelta;

    public void Translate(Vector2 translation) => rectTransform.AnchoredPosition += translation;

    public virtual void Activate()
    {
    }

    public virtual void Deactivate()
    {
    }

    /// <summary>Takes the card out of the carousel.</summary>
    public void Hide()
    {
        SceneObject.SetActive(false);
        OnSwitchOff?.Invoke(this);
    }

    /// <summary>
    /// A card hidden first raises the event again here; the carousel has unsubscribed by then, so
    /// it is removed once.
    /// </summary>
    protected override void OnDestroy() => OnSwitchOff?.Invoke(this);
}
