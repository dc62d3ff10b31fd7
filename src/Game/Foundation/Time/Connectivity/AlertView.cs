using System.Collections;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>The no-connection alert: shown for <see cref="timeClose"/> seconds of real time, kept for the whole run.</summary>
public class AlertView : Notification
{
    public static AlertView? instance;

    public static Action callAlertView = static () => ShowNotification(NotificationType.NoInternet);

    public SceneObject? WindowNoConnection;

    public float timeClose = 2f;

    private Routine? closeCoroutine;

    static AlertView() => Run.RegisterStaticReset(static () =>
    {
        instance = null;
        callAlertView = static () => ShowNotification(NotificationType.NoInternet);
    });

    public override NotificationType type => NotificationType.NoInternet;

    /// <summary>Shows the alert; a second show while it is up starts its time again.</summary>
    public override void Show()
    {
        StopRoutine(closeCoroutine);
        closeCoroutine = StartRoutine(ShowForAWhile());
    }

    public override void Hide() => WindowNoConnection?.SetActive(false);

    protected override void Awake()
    {
        base.Awake();
        if (KeepAcrossScenes.Claim(this, instance))
        {
            instance = this;
        }
    }

    // Real time, so the alert closes while the game is paused too.
    private IEnumerator ShowForAWhile()
    {
        WindowNoConnection?.SetActive(true);
        yield return Wait.RealSeconds(timeClose);
        WindowNoConnection?.SetActive(false);
    }
}
