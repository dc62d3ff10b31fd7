using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Train;

/// <summary>Speed displays on a canvas and cab panels of their own, and the player's train they follow.</summary>
internal sealed class DisplayRig : IDisposable
{
    private readonly Canvas canvas;

    public DisplayRig()
    {
        Screen.SetSize(1280, 720);
        canvas = UiFactory.Canvas("Displays");
    }

    public GameRun Run { get; } = new(resourcesRoot: GameRun.ShippedResources);

    public MainTrain? Player { get; private set; }

    public MainTrain SpawnPlayer()
    {
        Player = SignalRig.Train(isPlayer: true);
        Run.Host.Step();
        return Player;
    }

    /// <summary>An interface text carrying the display <typeparamref name="T"/>, started by one frame.</summary>
    public (T View, Text Text) OnText<T>(string startText = "")
        where T : Component, new()
    {
        var text = UiFactory.Text(typeof(T).Name, canvas.Transform, startText);
        var view = text.SceneObject.AddComponent<T>();
        Run.Host.Step();
        return (view, text);
    }

    /// <summary>A cab panel carrying the display <typeparamref name="T"/>, started by one frame.</summary>
    public (T View, TextMesh Text) OnPanel<T>()
        where T : Component, new()
    {
        var panel = new SceneObject(typeof(T).Name);
        var text = panel.AddComponent<TextMesh>();
        var view = panel.AddComponent<T>();
        Run.Host.Step();
        return (view, text);
    }

    /// <summary>Sets the player's speed, which reports it when it moved more than 0.1 m/s.</summary>
    public void Speed(float speedMps) => Player!.trainController!.speed = speedMps;

    public void Dispose() => Run.Dispose();
}
