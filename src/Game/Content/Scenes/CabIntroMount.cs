/*
 * Waits, frame by frame, for the player's train to have an inside camera, then moves the intro's
 * cameras onto the train, once. CabIntro fills both public fields before it activates the object.
 * Update also hides the tumbler's button, and does so ahead of the mounted check, so that step
 * still runs after the cameras are seated.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;

namespace Headway.Game.Content;

using Headway.Game.Menus;
using Headway.Game.Train;

/// <summary>Seats the intro's cameras in the player's cab once the train stands in the scene.</summary>
public class CabIntroMount : Component
{
    /// <summary>Over the driver's shoulder, looking down at the console and the tumbler.</summary>
    private const float ConsolePitchDeg = 32f;

    private static readonly Vector3 ConsoleEye = new(0.25f, 0.1f, -0.25f);

    private static readonly Vector3 PlatformEye = new(3.2f, 2.4f, -25f);

    private static readonly Vector3 PlatformLooksAt = new(0f, 1.8f, 12f);

    public StartCutScene? intro;

    /// <summary>The tumbler's button, which goes once the cut cameras run.</summary>
    public SceneObject? tumbler;

    private bool mounted;

    // The cameras moved into the cab go with the intro.
    protected override void OnDestroy()
    {
        // A camera still parented here goes with this object, so only one that Update moved to the
        // train needs its own Destroy.
        if (intro?.StartCamera != null && intro.StartCamera.Transform.Parent != Transform)
        {
            Destroy(intro.StartCamera);
        }

        foreach (var cam in intro?.CamsCut ?? [])
        {
            if (cam != null && cam.Transform.Parent != Transform)
            {
                Destroy(cam);
            }
        }
    }

    protected override void Update()
    {
        if (intro == null)
        {
            return;
        }

        if (intro.end1stCut && tumbler != null && tumbler.ActiveSelf)
        {
            tumbler.SetActive(false);
        }

        if (mounted)
        {
            return;
        }

        var controls = Train.player?.trainUserController;
        if (controls?.CamInside == null)
        {
            return;
        }

        // Set before the seating starts, so it is tried once, even if a camera is skipped below.
        mounted = true;
        var inside = controls.CamInside;
        intro.MainCam = inside;
        if (intro.StartCamera != null && inside.Transform.Parent != null)
        {
            intro.StartCamera.Transform.SetParent(inside.Transform.Parent, false);
            intro.StartCamera.Transform.LocalPosition = ConsoleEye;
            intro.StartCamera.Transform.LocalRotation = Rotations.Euler(new Vector3(ConsolePitchDeg, 0f, 0f));
            if (intro.shakeCam is TweenPosition shake)
            {
                // To comes first because it needs the old From: the shake keeps its offset but now
                // swings around the eye. With From at zero, To (0.015, 0.01, 0) becomes (0.265,
                // 0.11, -0.25).
                shake.To = ConsoleEye + (shake.To - shake.From);
                shake.From = ConsoleEye;
            }
        }

        var head = Train.player!.Transform;
        if (intro.CamsCut.Count > 1)
        {
            var platform = intro.CamsCut[0].Transform;
            platform.SetParent(head, false);
            platform.LocalPosition = PlatformEye;
            // The target is a point in the train's own space, so it is turned into a world point;
            // the camera must already be in place, since the aim depends on where it stands.
            platform.LookAt(head.TransformPoint(PlatformLooksAt));
            var front = intro.CamsCut[1].Transform;
            front.SetParent(controls.CamOutside != null ? controls.CamOutside.Transform : head, false);
            front.LocalPosition = Vector3.Zero;
            front.LocalRotation = Quaternion.Identity;
        }
    }
}
