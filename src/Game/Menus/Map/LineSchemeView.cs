/*
 * Keeps the visible scheme in step with ViewMapController.CurIndex, on enabling and at each
 * UpdateSchemeHandler call.
 */
using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>One scheme object per line of the map; the selected line's shows.</summary>
public class LineSchemeView : Component
{
    public List<SceneObject> lines = [];

    public void UpdateList()
    {
        if (lines.Count == 0)
        {
            return;
        }

        lines.ForEach(static scheme => scheme.SetActive(false));
        // Out-of-range indexes land on the nearest end: with three schemes, 5 shows the last and
        // -1 the first.
        lines[Math.Clamp(ViewMapController.CurIndex, 0, lines.Count - 1)].SetActive(true);
    }

    protected override void OnEnable()
    {
        ViewMapController.UpdateSchemeHandler += UpdateList;
        UpdateList();
    }

    protected override void OnDisable() => ViewMapController.UpdateSchemeHandler -= UpdateList;
}
