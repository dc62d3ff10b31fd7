using System.Collections;
using Headway.Platform;

namespace Headway.Game.Content;

/// <summary>Switches its object off a while after it was switched on, in real time, so a notice goes by itself.</summary>
public class HudAutoHide : Component
{
    public float seconds = 4f;

    protected override void OnEnable() => StartRoutine(HideLater());

    private IEnumerator HideLater()
    {
        yield return Wait.RealSeconds(seconds);
        SceneObject.SetActive(false);
    }
}
