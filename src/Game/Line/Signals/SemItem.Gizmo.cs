using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;

public partial class SemItem
{
    /// <summary>The block's box is this wide and high around the line between two signals.</summary>
    private const float GizmoSideM = 5f;

    /// <summary>Draws a box of the given size on the debug lines.</summary>
    public static void DrawCube(Vector3 position, Quaternion rotation, Vector3 scale, Color? color = null) =>
        ExtDebug.DrawBox(position, scale / 2f, rotation, color ?? Color.White);

    /// <summary>Draws the block up to the next signal in the colour of its aspect, for looking at a line's signals.</summary>
    public void DrawZone()
    {
        if (nextNode == null)
        {
            return;
        }

        var from = Transform.Position;
        var to = nextNode.Transform.Position;
        var length = Vector3.Distance(from, to);
        if (length <= 0f)
        {
            return;
        }

        var color = stateSem switch
        {
            State.Red => new Color(1f, 0f, 0f, 0.5f),
            State.Orange => new Color(1f, 1f, 0f, 0.5f),
            _ => new Color(0f, 1f, 0f, 0.5f),
        };
        DrawCube((from + to) / 2f, Rotations.LookRotation((to - from) / length, Vector3.UnitY), new Vector3(GizmoSideM, GizmoSideM, length), color);
    }
}
