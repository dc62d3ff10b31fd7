/*
 * Runs progress up to 1 and back down to 0, frame by frame, and shows it through the curve as the
 * image's fill. The fill origin changes sides at each end, which makes the bar empty in the
 * direction it filled. At speed 1 a full cycle takes about two seconds of game time.
 */
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

/// <summary>An endless "working" bar: fills from its left edge, then empties towards its right edge, over and over.</summary>
public class InfiniteBar : Component
{
    /// <summary>Progress per second.</summary>
    public float speed = 1f;

    public bool toRight = true;

    public Image? foreGround;

    /// <summary>Maps progress to the fill amount.</summary>
    public AnimationCurve Anim = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    public float progress;

    protected override void OnEnable()
    {
        foreGround = GetComponent<Image>();
        if (foreGround == null)
        {
            // Removes only this component, not its object; Update checks for the missing image as
            // well.
            Destroy(this);
            return;
        }

        toRight = true;
        foreGround.FillAmount = 0f;
        foreGround.FillOrigin = 0;
    }

    protected override void Update()
    {
        if (foreGround == null)
        {
            return;
        }

        if (toRight)
        {
            if (progress >= 1f)
            {
                // The turn takes a frame of its own, in which progress stays as it is.
                foreGround.FillOrigin = 1;
                toRight = false;
                return;
            }

            progress += Time.DeltaTime * speed;
            foreGround.FillAmount = Anim.Evaluate(progress);
            return;
        }

        if (progress <= 0f)
        {
            foreGround.FillOrigin = 0;
            foreGround.FillAmount = 0f;
            toRight = true;
            return;
        }

        progress -= Time.DeltaTime * speed;
        foreGround.FillAmount = Anim.Evaluate(progress);
    }
}
