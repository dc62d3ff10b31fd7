using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Menus;

/// <summary>
/// The map's camera and the holder its board is laid in, both at the scene root and hidden until the map
/// window opens. The holder turns the board's XY plane onto the ground; the camera looks straight down on it.
/// </summary>
public static class MapRig
{
    public const float Height = 10f;

    public const float StartFieldOfView = 45f;

    public sealed record Parts(Camera Camera, Transform Board, TouchZoomCamera Zoom, MoveCamera Move);

    public static Parts Build()
    {
        var board = new SceneObject("MapBoardHolder");
        board.Transform.LocalRotation = Rotations.Euler(90f, 0f, 0f);

        var cameraObject = new SceneObject("MapCamera");
        cameraObject.Transform.SetLocalPositionAndRotation(new Vector3(0f, Height, MapBoard.PlateCentre.Y), Rotations.Euler(90f, 0f, 0f));
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = StartFieldOfView;
        camera.ClearMode = CameraClearMode.SolidColor;
        camera.ClearColor = SceneLook.Background;
        camera.Viewport = new Rect(0f, 0f, MapsWindow.MapWidth, 1f);
        camera.Depth = 10f;
        var light = new SceneObject("MapLight", cameraObject.Transform).AddComponent<Light>();
        light.Intensity = 0.9f;

        var zoom = cameraObject.AddComponent<TouchZoomCamera>();
        zoom.zoomMin = 30f;
        zoom.zoomMax = 60f;
        zoom.imageView = board.Transform;
        zoom.useWheel = true;
        var move = cameraObject.AddComponent<MoveCamera>();
        move.abstractZoomCamera = zoom;
        move.border = new Vector2(MapBoard.PlateSize.X / 2f, MapBoard.PlateCentre.Y + (MapBoard.PlateSize.Y / 2f));

        board.SetActive(false);
        cameraObject.SetActive(false);
        return new Parts(camera, board.Transform, zoom, move);
    }
}
