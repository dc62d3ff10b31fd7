using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

/// <summary>A flip-book of textures on the object's image, pausing between cycles.</summary>
public class UITextureAnimator : Component
{
    public List<Sprite> textures = [];

    /// <summary>Seconds of pause between cycles.</summary>
    public float delay;

    /// <summary>Frames per second.</summary>
    public float speed = 8f;

    /// <summary>The frame position; its whole part is the texture shown.</summary>
    public float frame;

    /// <summary>When the last cycle ended, in seconds since the scene was loaded.</summary>
    public float lastFinish;

    private Image? tex;

    protected override void Start() => tex = GetComponent<Image>();

    protected override void Update()
    {
        var now = Time.TimeSinceLevelLoad;
        if (now <= lastFinish + delay || textures.Count == 0)
        {
            return;
        }

        var index = Math.Clamp((int)frame, 0, textures.Count - 1);
        if (tex != null)
        {
            tex.Sprite = textures[index];
        }

        frame += Time.DeltaTime * speed;
        if (frame >= textures.Count)
        {
            frame = 0f;
            lastFinish = now;
        }
    }
}
