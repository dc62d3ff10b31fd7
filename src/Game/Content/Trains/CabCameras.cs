using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Train;

/// <summary>
/// The cameras of the player's head car: the driver's view through the windscreen, the view from outside
/// ahead of the train, and the rear-view mirror on either side of the cab.
/// </summary>
internal static class CabCameras
{
    /// <summary>The driver sits back from the windscreen, with the console between.</summary>
    private const float EyeBehindFrontM = 1.3f;

    /// <summary>Near enough that the console right in front of the driver is drawn.</summary>
    private const float EyeNearM = 0.1f;

    private const float EyeHeightM = 2.5f;

    /// <summary>The driver looks a little down, at the track rather than the tunnel roof.</summary>
    private const float EyePitchDeg = 2f;

    private static readonly Vector3 OutsideAhead = new(1.9f, 3.4f, 10f);

    private static readonly Vector3 OutsideLooksAt = new(0f, 1.9f, -6f);

    /// <summary>The mirrors stand out from the cab's sides and turn a little outwards, so the car's flank shows at one edge.</summary>
    private const float MirrorOutM = 0.25f;

    private const float MirrorHeightM = 2.7f;

    private const float MirrorBehindFrontM = 0.6f;

    private const float MirrorOutwardDeg = 4f;

    private const float MirrorFieldOfView = 40f;

    /// <summary>The mirror draws over the main view.</summary>
    private const float MirrorDepth = 10f;

    /// <summary>
    /// Builds the cameras on a head-car template whose front is <paramref name="frontM"/> ahead of its centre,
    /// and returns the holder of the driver's eye, which the ride bobs.
    /// </summary>
    public static Transform Build(SceneObject head, TrainUserControls controls, TrainModel model, float frontM)
    {
        var holder = new SceneObject("CamHolder", controls.Transform);
        holder.Transform.SetPositionAndRotation(
            new Vector3(0f, EyeHeightM, frontM - EyeBehindFrontM),
            Rotations.Euler(new Vector3(EyePitchDeg, 0f, 0f)));
        var inside = new SceneObject("CamInside", holder.Transform);
        var camera = GameCamera.Add(inside, ItemCam.TypeCam.Inside);
        camera.Near = EyeNearM;
        inside.AddComponent<FOVSpeed>().cam = camera;
        controls.CamInside = inside;
        CabLettering.Build(inside);

        var anchor = new SceneObject("CamOutsideAnchor", head.Transform);
        anchor.Transform.LocalPosition = OutsideAhead + new Vector3(0f, 0f, frontM);
        anchor.Transform.LookAt(OutsideLooksAt + new Vector3(0f, 0f, frontM));
        var outside = new SceneObject("CamOutside", anchor.Transform);
        GameCamera.Add(outside, ItemCam.TypeCam.Outside);
        outside.SetActive(false);
        controls.CamOutside = outside;

        Mirror(head, model, frontM);
        return holder.Transform;
    }

    private static void Mirror(SceneObject head, TrainModel model, float frontM)
    {
        var mirror = new SceneObject("BackMirror", head.Transform).AddComponent<BackMirrorCamera>();
        mirror.LeftBack = MirrorPlace(head, "LeftBack", model, frontM, -1f);
        mirror.RightBack = MirrorPlace(head, "RightBack", model, frontM, 1f);
        var back = new SceneObject("BackCamera", mirror.Transform);
        var camera = GameCamera.Add(back, ItemCam.TypeCam.Inside, main: false);
        camera.FieldOfView = MirrorFieldOfView;
        camera.Depth = MirrorDepth;
        back.SetActive(false);
        mirror.BackCamera = back;
    }

    /// <summary>A mirror's place on one side (−1 left, +1 right), looking back along the train.</summary>
    private static Transform MirrorPlace(SceneObject head, string name, TrainModel model, float frontM, float side)
    {
        var place = new SceneObject(name, head.Transform).Transform;
        place.LocalPosition = new Vector3(side * ((model.WidthM / 2f) + MirrorOutM), MirrorHeightM, frontM - MirrorBehindFrontM);
        place.LocalRotation = Rotations.Euler(new Vector3(0f, 180f - (side * MirrorOutwardDeg), 0f));
        return place;
    }
}
