using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Train;

/// <summary>
/// The framed, labelled place on the driving screen where the door side view (the cab's rear-view mirror)
/// shows: one frame for a platform on the left, one for the right. Whenever the mirror shows, its picture is
/// fitted into the frame of its side, so it follows the screen's layout at every window size.
/// </summary>
public class DoorSideView : Component
{
    /// <summary>The picture areas inside the frames.</summary>
    public RectTransform? leftPicture;

    public RectTransform? rightPicture;

    public SceneObject? leftFrame;

    public SceneObject? rightFrame;

    private RectTransform? shown;

    private List<BackMirrorCamera> mirrors = [];

    protected override void Awake()
    {
        // Made with the driving screen, before any train: this runs ahead of every mirror's own handler.
        BackMirrorCamera.backMirrorTrainHandler += Show;
        leftFrame?.SetActive(false);
        rightFrame?.SetActive(false);
    }

    protected override void OnDestroy() => BackMirrorCamera.backMirrorTrainHandler -= Show;

    protected override void LateUpdate()
    {
        if (shown == null)
        {
            return;
        }

        var place = ScreenShare(shown!);
        foreach (var mirror in mirrors)
        {
            if (mirror != null && mirror.BackCamera != null && mirror.BackCamera.GetComponent<Camera>() is { } camera)
            {
                camera.Viewport = place;
            }
        }
    }

    private void Show(bool show, bool left)
    {
        leftFrame?.SetActive(show && left);
        rightFrame?.SetActive(show && !left);
        shown = show ? (left ? leftPicture : rightPicture) : null;
        mirrors = FindObjectsOfType<BackMirrorCamera>();
        foreach (var mirror in mirrors)
        {
            if (leftPicture != null)
            {
                mirror.LeftScreen = ScreenShare(leftPicture!);
            }

            if (rightPicture != null)
            {
                mirror.RightScreen = ScreenShare(rightPicture!);
            }
        }
    }

    /// <summary>A rectangle of the screen as shares of its width and height, y up, as a camera's viewport takes it.</summary>
    private static Rect ScreenShare(RectTransform picture)
    {
        var rect = picture.Rect;
        var width = Math.Max(1f, Screen.Width);
        var height = Math.Max(1f, Screen.Height);
        return new Rect(rect.X / width, rect.Y / height, rect.Width / width, rect.Height / height);
    }
}
