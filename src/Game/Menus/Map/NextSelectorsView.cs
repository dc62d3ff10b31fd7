/*
 * Paints the two arrows beside the selected map line, working from the controller's static map and
 * current index, not from the line passed to Init. Neighbours wrap round at both ends, and Paint
 * gives each arrow its neighbour's colour and its open or locked sprite.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

/// <summary>The previous and next arrows, each in the colour and the access of the line it leads to.</summary>
public class NextSelectorsView : AbstractViewMap
{
    public Image? prevElement;

    public Image? nextElement;

    public Sprite? locked;

    public Sprite? unlocked;

    private MapLineData? map;

    private int index;

    public override void Init(LineParamsData data)
    {
        map = ViewMapController.MapStaticData ?? ViewMapController.FirstAuthoredMap();
        index = ViewMapController.CurIndex;
        if (map == null || map.dataLines.Count == 0)
        {
            return;
        }

        // With 5 lines, index 0 leads back to 4 and on to 1, while index 4 leads back to 3 and on
        // to 0.
        var last = map.dataLines.Count - 1;
        Paint(prevElement, map.dataLines[index - 1 < 0 ? last : index - 1]);
        Paint(nextElement, map.dataLines[index + 1 > last ? 0 : index + 1]);
    }

    public void InitView(Image view, bool status) => view.Sprite = status ? unlocked : locked;

    private void Paint(Image? arrow, LineParamsData line)
    {
        if (arrow == null)
        {
            return;
        }

        arrow.Color = line.ColorLine;
        InitView(arrow, IsOpen(line.TargetLevel));
    }
}
