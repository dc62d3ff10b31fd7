using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>Shows or hides a list of objects together: the base of pages with tabs.</summary>
public class SetList : Component
{
    public void SetStatus(IEnumerable<SceneObject?> list, bool flag)
    {
        foreach (var item in list)
        {
            item?.SetActive(flag);
        }
    }
}
