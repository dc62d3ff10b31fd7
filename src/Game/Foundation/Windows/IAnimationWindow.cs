namespace Headway.Game.Foundation;

/// <summary>A window's opening and closing animation; a close runs <c>closeHandler</c> once the window is out of sight.</summary>
public interface IAnimationWindow
{
    void OnOpenWindowAnim();

    void OnCloseWinodwAnim(Action closeHandler);
}
