using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>
/// A station's set of cameras, one shown at a time; "StationCam" moves on to the next. The set's object is
/// switched on when the player looks through the station's cameras and off when the player looks away.
/// </summary>
public class StationCam : Component
{
    public SceneObject[] Cams = [];

    /// <summary>The index in <see cref="Cams"/> of the camera being shown.</summary>
    public int numCam;

    /// <summary>The station's camera set, on or off; none when the station has no camera.</summary>
    public static StationCam? Of(Station station) => station.SceneObject.GetComponentInChildren<StationCam>(includeInactive: true);

    /// <summary>
    /// Gives a station its camera set from the station's authored outside view: a switched-off "StationCams"
    /// object holding that camera, which follows the player's train while it shows. Nothing is made for a
    /// station without one.
    /// </summary>
    public static StationCam? Build(Station station)
    {
        if (station.stationCamera == null)
        {
            return null;
        }

        var set = new SceneObject("StationCams", station.Transform);
        set.SetActive(false);
        var camera = station.stationCamera!;
        camera.Transform.SetParent(set.Transform, worldPositionStays: true);
        GameCamera.Add(camera, ItemCam.TypeCam.Outside);
        camera.AddComponent<StationCameraAim>().station = station;
        var cams = set.AddComponent<StationCam>();
        cams.Cams = [camera];
        return cams;
    }

    public void ChangeCam()
    {
        if (Cams.Length == 0)
        {
            return;
        }

        numCam = (numCam + 1) % Cams.Length;
        ShowOnly(numCam);
    }

    protected override void OnEnable()
    {
        EventAgregator.AddListener(EventNames.StationCam, ChangeCam);
        EventAgregator.Invoke(EventNames.ActivateCam);
        numCam = 0;
        ShowOnly(0);
    }

    protected override void OnDisable()
    {
        EventAgregator.RemoveListener(EventNames.StationCam, ChangeCam);
        EventAgregator.Invoke(EventNames.DeactivateCam);
    }

    private void ShowOnly(int index)
    {
        for (var i = 0; i < Cams.Length; i++)
        {
            if (Cams[i] != null && i != index)
            {
                Cams[i].SetActive(false);
            }
        }

        if (index < Cams.Length && Cams[index] != null)
        {
            Cams[index].SetActive(true);
        }
    }
}
