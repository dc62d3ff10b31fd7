using System.Collections;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>
/// Fades a window in each time it appears and out when it closes, over <see cref="TIME_ANIMATION"/> seconds of
/// real time, so windows fade while the game is stopped too.
/// </summary>
/// <remarks>
/// A closing fade always starts from opaque. A window hidden in the middle of a fade keeps the alpha it had.
/// </remarks>
public class AnimationTransition : Component, IAnimationWindow
{
    public const float TIME_ANIMATION = 0.5f;

    /// <summary>The group whose alpha fades; the one on the same object when the scene sets none.</summary>
    public CanvasGroup? canvas;

    public void OnOpenWindowAnim() => StartRoutine(Fade(0f, 1f, null));

    public void OnCloseWinodwAnim(Action closeHandler) => StartRoutine(Fade(1f, 0f, closeHandler));

    protected override void OnEnable()
    {
        if (canvas == null)
        {
            canvas = GetComponent<CanvasGroup>();
        }

        StartRoutine(Fade(0f, 1f, null));
    }

    private IEnumerator Fade(float from, float to, Action? onEnd)
    {
        var elapsed = 0f;
        while (elapsed < TIME_ANIMATION)
        {
            SetAlpha(from + ((to - from) * Math.Min(1f, elapsed / TIME_ANIMATION)));
            yield return null;
            elapsed += Time.UnscaledDeltaTime;
        }

        SetAlpha(to);
        onEnd?.Invoke();
    }

    private void SetAlpha(float alpha)
    {
        if (canvas != null)
        {
            canvas.Alpha = alpha;
        }
    }
}
