using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>Makes an object one of the game's cameras: a camera with the game's look and its <see cref="ItemCam"/>.</summary>
public static class GameCamera
{
    /// <summary>The tunnel's background, which the tunnel fog fades into as well.</summary>
    public static readonly Color TunnelColor = new(0.035f, 0.035f, 0.04f);

    public const float FieldOfView = 50f;

    /// <summary>
    /// A main view (<paramref name="main"/>) is tagged "MainCamera": only one is on at a time, and it is the
    /// view the player looks through. A picture over it, such as the mirror, is not. Meant for a fresh object.
    /// </summary>
    public static Camera Add(SceneObject obj, ItemCam.TypeCam type, bool main = true)
    {
        if (main)
        {
            obj.Tag = Camera.MainCameraTag;
        }

        // Switched off while it is set up, so the camera tells the weather its true kind when it comes on.
        var active = obj.ActiveSelf;
        obj.SetActive(false);
        var camera = obj.AddComponent<Camera>();
        camera.FieldOfView = FieldOfView;
        camera.Far = ItemCam.TunnelFar;
        camera.ClearMode = CameraClearMode.SolidColor;
        camera.ClearColor = TunnelColor;
        obj.AddComponent<ItemCam>().StateCam = type;
        obj.SetActive(active);
        return camera;
    }
}
