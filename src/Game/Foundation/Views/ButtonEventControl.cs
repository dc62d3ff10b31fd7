using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>Makes a control look pushed in: its object takes <see cref="pressedScale"/> while the pointer holds it down.</summary>
/// <remarks>
/// The screen's builder binds <see cref="OnPress"/> and <see cref="OnRelease"/>; the pointer's down and up on the
/// control's object reach them directly too, so a builder only adds the component.
/// </remarks>
public class ButtonEventControl : Component, IPointerDownHandler, IPointerUpHandler
{
    public Vector3 pressedScale = new(0.9f, 0.9f, 1f);

    public Vector3 startScale = Vector3.One;

    public void OnPress() => Transform.LocalScale = pressedScale;

    public void OnRelease() => Transform.LocalScale = startScale;

    public void OnPointerDown(PointerEventData eventData) => OnPress();

    public void OnPointerUp(PointerEventData eventData) => OnRelease();

    protected override void Awake() => startScale = Transform.LocalScale;
}
