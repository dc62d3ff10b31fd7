using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>Signals placed straight into the scene along +Z and linked in travel order, and bare trains to fill their blocks.</summary>
internal static class SignalRig
{
    /// <summary>A chain of signals <paramref name="spacingM"/> apart, each the next of the one before.</summary>
    public static SemItem[] Chain(int count, float warningSpeedKph = 60f, float spacingM = 200f, string prefix = "X")
    {
        var signals = new SemItem[count];
        for (var i = 0; i < count; i++)
        {
            signals[i] = Signal($"{prefix}{i}", new Vector3(2f, 0f, spacingM * i), warningSpeedKph);
            if (i > 0)
            {
                signals[i].previosNode = signals[i - 1];
                signals[i - 1].nextNode = signals[i];
            }
        }

        return signals;
    }

    public static SemItem Signal(string name, Vector3 position, float warningSpeedKph = 60f)
    {
        var signal = new SceneObject(name).AddComponent<SemItem>();
        signal.Transform.Position = position;
        signal.WarningSpeed = warningSpeedKph;
        return signal;
    }

    public static MainTrain Train(bool isPlayer = false, Vector3 at = default) =>
        TrainRig.Spawn(TrainRig.HeadTemplate(isPlayer), TrainRig.CarTemplate(), 0, at);

    public static SemItem.State[] Aspects(IEnumerable<SemItem> signals) => signals.Select(s => s.stateSem).ToArray();
}
