using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>Objects of the walking-passenger mode: shown only when marked for it and that mode is chosen.</summary>
public class EventModeActivator : Component
{
    public bool PassangerMode;

    public SceneObject[] ObjectSeter = [];

    protected override void OnEnable()
    {
        var show = PassangerMode && Stats.CharacterMode == 1;
        foreach (var item in ObjectSeter)
        {
            if (item != null)
            {
                item.SetActive(show);
            }
        }
    }
}
