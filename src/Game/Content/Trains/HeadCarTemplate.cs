using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>The head car of a model, for the player's train or for a computer train.</summary>
internal static class HeadCarTemplate
{
    /// <summary>How far ahead of the front the steering target starts.</summary>
    private const float TargetAheadM = 10f;

    public static SceneObject Build(TrainModel model, bool isPlayer)
    {
        var head = SceneObject.NewTemplate(model.Name);

        // The head car comes first: it wires the parts below when it is created, and the engine reads who drives.
        var train = head.AddComponent<MainTrain>();
        train.isPlayer = isPlayer;
        train.UnlockReverse = model.UnlockReverse;
        var engine = head.AddComponent<TrainEngine>();
        engine.maxSpeed = model.TopSpeedKph;
        head.AddComponent<ControlManager>();
        head.AddComponent<TrainState>();
        head.AddComponent<DoorsController>();
        head.AddComponent<TrainSpeedLimits>();
        var follower = head.AddComponent<RouteFollower>();
        CarBody.Build(head, train, model, withCab: true);

        var frontM = model.LengthM / 2f;
        train.PointFront = CarBody.Point(head, "PointFront", frontM);
        follower.target = CarBody.Point(head, "Target", frontM + TargetAheadM);
        CrashEffects.Build(head, isPlayer, frontM);
        head.AddComponent<ManagerInformator>().trainThis = train;
        if (isPlayer)
        {
            var cab = new SceneObject("Cab", head.Transform);
            cab.Transform.LocalPosition = new Vector3(0f, 2.4f, frontM - 1.2f);
            var eye = CabCameras.Build(head, cab.AddComponent<TrainUserControls>(), model, frontM);
            CabRoom.Build(head, cab.Transform, eye, frontM);
            new SceneObject("PassengerMood", head.Transform).AddComponent<TrainPassangerMood>();
            CabSounds.BuildPlayer(cab.Transform);
        }
        else
        {
            CabSounds.BuildComputer(head, engine);
            head.AddComponent<RandomizeTrains>();
        }

        return head;
    }
}
