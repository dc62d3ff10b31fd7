using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Shift;
using Headway.Game.Train;

public sealed partial class LineLoader
{
    /// <summary>Height of the clock's digits, in metres: big enough to read from a cab drawing in.</summary>
    public const float ClockDigitsM = 0.3f;

    public static readonly Color ClockDigitsColor = new(1f, 0.32f, 0.18f);

    private static readonly Color ClockBoardColor = new(0.05f, 0.05f, 0.06f);

    private static readonly Vector3 ClockBoardSize = new(2.8f, 0.5f, 0.08f);

    /// <summary>
    /// The station's platform clock, at the first boundary that gives one: a dark board with lit digits facing
    /// the arriving trains.
    /// </summary>
    private static TimerItem? PlatformClock(SceneObject station, StationInfo info)
    {
        if (info.enters.FirstOrDefault(e => e.itemTablo is not null)?.itemTablo is not { } pose)
        {
            return null;
        }

        var clock = Place("itemTablo", station.Transform, pose);
        var board = new SceneObject("Board", clock.Transform);
        board.Transform.LocalScale = ClockBoardSize;
        board.Transform.LocalPosition = new Vector3(0f, 0f, ClockBoardSize.Z / 2f);
        board.AddComponent<MeshRenderer>().Color = ClockBoardColor;

        // The digits stand a little before the board's face, on the side the trains come from.
        var digits = new SceneObject("Text", clock.Transform);
        digits.Transform.LocalPosition = new Vector3(0f, 0f, -0.01f);
        var lettering = digits.AddComponent<WorldText>();
        lettering.Size = ClockDigitsM;
        lettering.Alignment = TextAlignment.Center;
        digits.AddComponent<TextMesh>().color = ClockDigitsColor;
        digits.AddComponent<TimerItemText>();
        return clock.AddComponent<TimerItem>();
    }
}
