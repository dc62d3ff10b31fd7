using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>
/// A player's train from the shipped templates, standing on a bare track, with stations that carry a camera
/// and the driving screen's camera button: what the camera tests look through.
/// </summary>
internal sealed class CameraRig : IDisposable
{
    public const string Model = "81-740";

    public static readonly string ButtonPath = $"{DrivingHud.CanvasName}/{DrivingHud.CamerasName}/{CameraButtons.Name}/{CameraButtons.ButtonName}";

    public CameraRig()
    {
        TrainTemplates.Register(Run.Host.Run.Resources);
        Player = SpawnPlayer();
        Run.Host.Step();
    }

    public GameRun Run { get; } = new();

    public HeadlessHost Host => Run.Host;

    public MainTrain Player { get; }

    public TrainUserControls Controls => Player.trainUserController!;

    /// <summary>The enabled cameras tagged as main views; the player looks through the one there is.</summary>
    public static List<Camera> MainViews() =>
        RenderRegistry.Cameras.Where(c => c.CompareTag(Camera.MainCameraTag)).ToList();

    public static MainTrain SpawnPlayer(Vector3 at = default)
    {
        var template = Resources.Load<SceneObject>(TrainTemplatePaths.PlayerTrainPath(Model))!;
        return PlatformObject.Instantiate(template, at, Quaternion.Identity).GetComponent<MainTrain>()!;
    }

    /// <summary>A platform with one camera looking along it, built the way the line builds its stations.</summary>
    public static Station Station(bool leftDoors, string name = "Station")
    {
        var station = new SceneObject(name).AddComponent<Station>();
        station.leftDoors = leftDoors;
        station.stationCamera = new SceneObject("stationCamera", station.Transform);
        station.stationCamera.Transform.Position = new Vector3(0f, 5f, 40f);
        StationCam.Build(station);
        return station;
    }

    /// <summary>The driving screen, with its camera button; returns the screen's canvas object.</summary>
    public static SceneObject DrivingScreen() => DrivingHud.Build().SceneObject;

    /// <summary>The train arrives at the station and opens its doors, as the stations and doors move it.</summary>
    public void StandWithDoorsOpen(Station station)
    {
        Player.currentStation = station;
        Player.trainState!.SetState(TrainState.State.onStationEnter);
        Player.trainState.SetState(TrainState.State.onStationStay);
        Host.Step();
    }

    public void PressV()
    {
        Host.Input.TapKey(Key.V);
        Host.Step();
    }

    public void Dispose() => Run.Dispose();
}
