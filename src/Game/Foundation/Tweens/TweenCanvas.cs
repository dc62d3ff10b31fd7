using System.Collections;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>A one-shot fade of the object's image from <see cref="start"/> to <see cref="final"/> in game time, which then removes the object.</summary>
public class TweenCanvas : Component
{
    public float duration = 1f;

    public Color start = Color.White;

    public Color final = Color.Clear;

    public Image? item;

    protected override void Start()
    {
        item = GetComponent<Image>();
        if (item == null)
        {
            Destroy(this);
            return;
        }

        StartRoutine(Fade(item));
    }

    private IEnumerator Fade(Image image)
    {
        var end = Time.Now + duration;
        while (Time.Now < end)
        {
            var share = duration > 0f ? 1f - ((end - Time.Now) / duration) : 1f;
            image.Color = Color.Lerp(start, final, share);
            yield return null;
        }

        Destroy(SceneObject);
    }
}
