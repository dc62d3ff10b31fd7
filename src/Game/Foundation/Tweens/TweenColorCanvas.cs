using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>The platform tweener on a colour: the object's text, else its image.</summary>
public class TweenColorCanvas : Tweener
{
    public Color from = Color.White;

    public Color to = Color.White;

    public Text? mText;

    public Image? mSr;

    public bool mCached;

    /// <summary>The text's colour, else the image's; black with neither.</summary>
    public Color color
    {
        get => value;
        set => this.value = value;
    }

    public Color value
    {
        get
        {
            Cache();
            return mText != null ? mText.Color : mSr != null ? mSr.Color : Color.Black;
        }

        set
        {
            Cache();
            if (mText != null)
            {
                mText.Color = value;
            }
            else if (mSr != null)
            {
                mSr.Color = value;
            }
        }
    }

    /// <summary>Tints the object from its colour now to <paramref name="color"/>; 0 seconds or less lands there at once.</summary>
    public static TweenColorCanvas Begin(SceneObject obj, float duration, Color color)
    {
        var tween = obj.GetComponent<TweenColorCanvas>() ?? obj.AddComponent<TweenColorCanvas>();
        tween.from = tween.value;
        tween.to = color;
        return Begin<TweenColorCanvas>(obj, duration);
    }

    public void SetCurrentValueToStart() => value = from;

    public void SetCurrentValueToEnd() => value = to;

    public override void SetStartToCurrentValue() => from = value;

    public override void SetEndToCurrentValue() => to = value;

    protected override void OnUpdate(float factor, bool isFinished) => value = Color.Lerp(from, to, factor);

    private void Cache()
    {
        if (!mCached)
        {
            mCached = true;
            mText = GetComponent<Text>();
            mSr = mText == null ? GetComponent<Image>() : null;
        }
    }
}
