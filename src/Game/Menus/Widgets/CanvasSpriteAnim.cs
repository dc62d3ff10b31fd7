using System.Collections;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

/// <summary>A flip-book of sprites on an image, with a pause after each cycle.</summary>
public class CanvasSpriteAnim : Component
{
    public List<Sprite> Frames = [];

    /// <summary>The image that shows the frames.</summary>
    public Image? Item;

    /// <summary>Seconds of game time per frame.</summary>
    public float TimeBetween = 0.1f;

    /// <summary>Seconds of pause after the last frame.</summary>
    public float AfterCircleTime;

    public bool DisableOnAndroid;

    /// <summary>Kept for the authored scenes; frames are timed in game time.</summary>
    public bool IgnoreTimeScale;

    private Routine? cycle;

    protected override void OnEnable()
    {
        if (DisableOnAndroid && Run.Current.App.Platform == "Android")
        {
            return;
        }

        cycle = StartRoutine(Cycle());
    }

    protected override void OnDisable()
    {
        StopRoutine(cycle);
        cycle = null;
    }

    private IEnumerator Cycle()
    {
        while (true)
        {
            foreach (var frame in Frames.ToArray())
            {
                if (Item != null)
                {
                    Item.Sprite = frame;
                }

                yield return Wait.Seconds(TimeBetween);
            }

            yield return Wait.Seconds(AfterCircleTime);
            if (!SceneObject.ActiveInHierarchy)
            {
                yield break;
            }
        }
    }
}
