using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>
/// The platform tweener on an alpha: the object's image, else its renderer's colour, else its text, else its
/// canvas group, whichever it has first.
/// </summary>
public class TweenAlphaCanvas : Tweener
{
    public float from = 1f;

    public float to = 1f;

    public CanvasGroup? mGroup;

    public Image? mSr;

    public Text? mText;

    public MeshRenderer? mMat;

    public Color textColor;

    public float alphaGroup;

    public bool mCached;

    /// <summary>Reads as the image's or the renderer's alpha; a text or a canvas group alone reads as 1.</summary>
    public float alpha
    {
        get => value;
        set => this.value = value;
    }

    public float value
    {
        get
        {
            Cache();
            if (mSr != null)
            {
                return mSr.Color.A;
            }

            return mMat != null ? mMat.Color.A : 1f;
        }

        set
        {
            Cache();
            if (mSr != null)
            {
                mSr.Color = mSr.Color.WithAlpha(value);
            }
            else if (mMat != null)
            {
                mMat.Color = mMat.Color.WithAlpha(value);
            }
            else if (mText != null)
            {
                textColor = textColor.WithAlpha(value);
                mText.Color = textColor;
            }
            else if (mGroup != null)
            {
                alphaGroup = value;
                mGroup.Alpha = value;
            }
        }
    }

    /// <summary>Fades the object from its alpha now to <paramref name="alpha"/>; 0 seconds or less lands there at once.</summary>
    public static TweenAlphaCanvas Begin(SceneObject obj, float duration, float alpha)
    {
        // Read before the platform's start, which applies the end at once when the duration is 0.
        var tween = obj.GetComponent<TweenAlphaCanvas>() ?? obj.AddComponent<TweenAlphaCanvas>();
        tween.from = tween.value;
        tween.to = alpha;
        return Begin<TweenAlphaCanvas>(obj, duration);
    }

    public override void SetStartToCurrentValue() => from = value;

    public override void SetEndToCurrentValue() => to = value;

    protected override void OnUpdate(float factor, bool isFinished) => value = from + ((to - from) * Math.Clamp(factor, 0f, 1f));

    private void Cache()
    {
        if (mCached)
        {
            return;
        }

        mCached = true;
        mGroup = GetComponent<CanvasGroup>();
        mSr = GetComponent<Image>();
        mText = GetComponent<Text>();
        if (mText != null)
        {
            textColor = mText.Color;
        }

        if (mGroup != null)
        {
            alphaGroup = mGroup.Alpha;
        }

        if (mSr == null && mText == null)
        {
            mMat = GetComponent<MeshRenderer>();
        }
    }
}
