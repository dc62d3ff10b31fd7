using Headway.Platform;
using Headway.Platform.Tweens;

namespace Headway.Game.Foundation;

/// <summary>The scene's one holder of the sliders' tweener; a second copy removes itself.</summary>
public class UITweenHelper : Component
{
    public static UITweenHelper? Instance;

    public Tweener? slidersTween;

    static UITweenHelper() => Run.RegisterStaticReset(static () => Instance = null);

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(this);
            return;
        }

        Instance = this;
    }
}
