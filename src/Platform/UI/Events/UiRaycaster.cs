using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>
/// Finds the graphics under a screen point, topmost first: canvases from the highest sort order down, and within a
/// canvas from the last drawn back. Graphics that do not catch the pointer, sit under a group that lets it through,
/// or are clipped away at that point are skipped.
/// </summary>
internal static class UiRaycaster
{
    public static void RaycastAll(UiRun ui, Vector2 point, List<Graphic> hits)
    {
        hits.Clear();
        var visits = ui.VisitBuffer;
        var canvases = ui.RootCanvases();
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            visits.Clear();
            UiWalker.Walk(canvases[c], visits);
            for (var i = visits.Count - 1; i >= 0; i--)
            {
                var visit = visits[i];
                if (visit.Graphic.RaycastTarget && visit.BlocksRaycasts
                    && (visit.Clip is not { } clip || clip.Contains(point))
                    && visit.Graphic.IsRaycastHit(point))
                {
                    hits.Add(visit.Graphic);
                }
            }
        }
    }

    public static SceneObject? RaycastTop(UiRun ui, Vector2 point)
    {
        var hits = ui.HitBuffer;
        RaycastAll(ui, point, hits);
        return hits.Count > 0 ? hits[0].SceneObject : null;
    }
}
