using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>A line scene with the shipped trains, and steps that run it until something happens.</summary>
internal sealed class StationRig : IDisposable
{
    public const string Model = "81-717.5";

    public StationRig(LineFile line)
    {
        TrainTemplates.Register(Host.Run.Resources);
        Stats.GameTrainName = Model;
        Stats.SetTraffic(0);
        Line = line;
        LineScenes.Load(Run, line);
        Host.StepSeconds(1.1f);
    }

    public GameRun Run { get; } = new(resourcesRoot: GameRun.ShippedResources);

    public HeadlessHost Host => Run.Host;

    public LineFile Line { get; }

    public MainTrain Player => Train.player!;

    public TrainState.State State => Player.trainState!.curentState;

    public static StationRig Stations(bool leftHandRunning = false, bool backward = false) => new(StationLine.Build(leftHandRunning, backward));

    public static Station Station(string id) => StationsManager.Instance!.stations.Single(s => s.SceneObject.Name == id);

    /// <summary>Steps physics until the condition holds; fails after <paramref name="seconds"/> of game time.</summary>
    public void StepUntil(Func<bool> condition, float seconds = 120f, string what = "the condition")
    {
        for (var steps = (int)(seconds / 0.02f); steps > 0; steps--)
        {
            if (condition())
            {
                return;
            }

            Host.StepPhysics();
        }

        Assert.Fail($"{what} did not come within {seconds} s");
    }

    /// <summary>Drives the player's train to the next platform and stops it there, <paramref name="shortOfMarkM"/> before the mark.</summary>
    public StopDriver DriveToStop(float shortOfMarkM = 2.7f)
    {
        var driver = Player.SceneObject.GetComponent<StopDriver>() ?? Player.SceneObject.AddComponent<StopDriver>();
        driver.shortOfMarkM = shortOfMarkM;
        driver.stopAtPlatform = true;
        driver.hold = false;
        StepUntil(() => driver.hold && Player.trainController!.speed == 0f, what: "the stop at a platform");
        return driver;
    }

    public void PressDoorsKey()
    {
        Host.Input.TapKey(DoorsBtnView.DoorsKey);
        Host.Step();
    }

    public void Dispose() => Run.Dispose();
}
