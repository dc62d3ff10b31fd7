using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Train;

/// <summary>
/// A headless run with the driving interface on a 1280 × 720 screen and hand-built trains: the player's with a
/// cab whose view can be switched on and off, and computer trains.
/// </summary>
internal sealed class DrivingRig : IDisposable
{
    /// <param name="withHud">False for a scene without the driving interface.</param>
    /// <param name="beforeHud">Builds what the interface looks for when it starts, such as the hard-braking watcher.</param>
    public DrivingRig(bool withHud = true, Action? beforeHud = null)
    {
        Run = new GameRun();
        Screen.SetSize(1280, 720);
        beforeHud?.Invoke();
        InterfaceTemplates.Register(Host.Run.Resources);
        if (withHud)
        {
            Hud = DrivingHud.Build();
        }

        Driver = new UiTestDriver(Host);
        Host.Step();
    }

    public GameRun Run { get; }

    public HeadlessHost Host => Run.Host;

    public UiTestDriver Driver { get; }

    public Canvas? Hud { get; }

    public MainTrain? Player { get; private set; }

    public TrainEngine Engine => Player!.trainController!;

    public ControlManager Controls => Player!.controlManager!;

    /// <summary>Spawns the player's train, its cab view on unless asked otherwise, and lets its controls start.</summary>
    public MainTrain SpawnPlayer(bool cabShown = true, bool settle = true)
    {
        var head = TrainRig.HeadTemplate(isPlayer: true);
        var cab = new SceneObject("Cab", head.Transform).AddComponent<TrainUserControls>();
        cab.CamInside = new SceneObject("CamInside", cab.Transform);
        cab.CamInside.SetActive(cabShown);
        Player = TrainRig.Spawn(head, TrainRig.CarTemplate(), 0);
        TrainRig.AimAhead(Player);
        if (settle)
        {
            Settle();
        }

        return Player;
    }

    public MainTrain SpawnBot() => TrainRig.Spawn(TrainRig.HeadTemplate(isPlayer: false), TrainRig.CarTemplate(), 0);

    /// <summary>A frame that runs pending starts but no physics step.</summary>
    public void Settle() => Host.Run.Frame(0f);

    /// <summary>Puts the player's train on a scheme and lets its component start, without moving the train.</summary>
    public T Use<T>(ControlManager.ControlsType type)
        where T : Component
    {
        Controls.SetControlsType(type);
        Settle();
        return Player!.GetComponent<T>()!;
    }

    /// <summary>Sets the speed as if the train had just reached it, with no drop pending.</summary>
    public void StartAt(float speedMps)
    {
        Engine.speed = speedMps;
        Engine.vertical = 0f;
    }

    public void Dispose() => Run.Dispose();
}
