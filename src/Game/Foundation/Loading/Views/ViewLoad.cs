/*
 * Progress events only raise a target, and Update moves the bar's fill towards it each frame.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>A bar that eases towards the highest progress heard, in real time; it never falls back.</summary>
public class ViewLoad : BaseViewLoad
{
    public Image? imageView;

    /// <summary>
    /// Starting at half lets the bar creep before any progress arrives; values up to 0.5 change
    /// nothing.
    /// </summary>
    public float target = 0.5f;

    public override void OnUpdateProgressValue(float inputValue)
    {
        if (inputValue > target)
        {
            target = inputValue;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        imageView = GetComponent<Image>();
    }

    protected override void Start()
    {
        if (!Localizator.isInited)
        {
            Localizator.Init();
        }
    }

    protected override void Update()
    {
        if (imageView != null)
        {
            var fill = imageView.FillAmount;
            // Closes half the remaining gap per second: from 0 towards 0.5, a 0.1 s frame adds
            // 0.025. The cap stops a frame over 2 s from overshooting.
            imageView.FillAmount = fill + ((target - fill) * Math.Min(1f, Time.UnscaledDeltaTime * 0.5f));
        }
    }
}
