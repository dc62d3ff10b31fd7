using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Train;

/// <summary>
/// The rear-view mirror of the player's cab: a camera that looks back along the train from the platform
/// side, shown while the train stands with its doors open.
/// </summary>
public class BackMirrorCamera : Component
{
    /// <summary>The mirror camera's object.</summary>
    public SceneObject? BackCamera;

    /// <summary>Where the camera stands for a platform on the left, and on the right.</summary>
    public Transform? LeftBack;

    public Transform? RightBack;

    /// <summary>
    /// Where the mirror's picture sits on the screen for each side (fractions, y up): towards the platform, and on
    /// the right clear of the driving screen's lever.
    /// </summary>
    public Rect LeftScreen = new(0.01f, 0.42f, 0.24f, 0.3f);

    public Rect RightScreen = new(0.6f, 0.42f, 0.24f, 0.3f);

    static BackMirrorCamera() => Run.RegisterStaticReset(() => backMirrorTrainHandler = NoMirror);

    /// <summary>Shows (true) or hides every mirror; the second flag puts it on the left side.</summary>
    public static event Action<bool, bool> backMirrorTrainHandler = NoMirror;

    /// <summary>Shows or hides every mirror of the scene.</summary>
    public static void RaiseBackMirror(bool show, bool left) => backMirrorTrainHandler(show, left);

    protected override void Awake()
    {
        backMirrorTrainHandler += ShowMirror;
        ShowMirror(false, false);
    }

    protected override void OnDestroy() => backMirrorTrainHandler -= ShowMirror;

    private void ShowMirror(bool show, bool left)
    {
        if (BackCamera == null)
        {
            return;
        }

        if ((left ? LeftBack : RightBack) is { } place && place != null)
        {
            BackCamera.Transform.SetPositionAndRotation(place.Position, place.Rotation);
        }

        if (BackCamera.GetComponent<Camera>() is { } camera)
        {
            camera.Viewport = left ? LeftScreen : RightScreen;
        }

        BackCamera.SetActive(show);
    }

    private static void NoMirror(bool show, bool left)
    {
    }
}
