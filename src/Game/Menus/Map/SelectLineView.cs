/*
 * Redraws the selected line's picture on each Init: the sprite follows whether the line's target
 * level is open, and the colour comes from the line itself.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

/// <summary>The selected line's picture: open or locked, in the line's colour.</summary>
public class SelectLineView : AbstractViewMap
{
    public Image? curLine;

    public Image? fadeCurLine;

    public Sprite? lockedLine;

    public Sprite? unlockedLine;

    public override void Init(LineParamsData data)
    {
        if (curLine == null)
        {
            return;
        }

        curLine.Sprite = IsOpen(data.TargetLevel) ? unlockedLine : lockedLine;
        curLine.Color = data.ColorLine;
        // The fade copy is optional and takes only the colour; without curLine it is not updated
        // either.
        if (fadeCurLine != null)
        {
            fadeCurLine.Color = curLine.Color;
        }
    }
}
