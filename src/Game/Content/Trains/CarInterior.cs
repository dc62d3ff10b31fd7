using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Shift;

/// <summary>
/// The inside of a car as passengers use it: the standing area, which is also the box that counts and takes
/// riders aboard, and seats along both walls between the doors.
/// </summary>
internal static class CarInterior
{
    /// <summary>Seats are this far apart along each wall.</summary>
    public const float SeatPitchM = 2.5f;

    /// <summary>Builds the interior on <paramref name="car"/> and returns its standing area.</summary>
    public static Collider Build(SceneObject car, TrainModel model)
    {
        var area = new SceneObject("StandingArea", car.Transform);
        var box = area.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = new Vector3(0f, CarShellMesh.FloorM + 1f, 0f);
        box.Size = new Vector3(model.WidthM - 0.4f, 2f, model.LengthM - 2f);
        area.AddComponent<PassangerInsideScan>();
        Seats(car, model);
        return box;
    }

    private static void Seats(SceneObject car, TrainModel model)
    {
        var seats = new SceneObject("Seats", car.Transform);
        var count = (int)((model.LengthM - 4f) / SeatPitchM);
        for (var side = -1; side <= 1; side += 2)
        {
            for (var i = 0; i < count; i++)
            {
                var seat = new SceneObject("Seat", seats.Transform);
                var along = ((i - ((count - 1) / 2f)) * SeatPitchM) + (SeatPitchM / 2f);
                seat.Transform.LocalPosition = new Vector3(side * ((model.WidthM / 2f) - 0.6f), CarShellMesh.FloorM, along);

                // Seated riders face across the car.
                seat.Transform.LocalRotation = Rotations.Euler(0f, side * -90f, 0f);
                var trigger = seat.AddComponent<BoxCollider>();
                trigger.IsTrigger = true;
                trigger.Center = new Vector3(0f, 0.5f, 0f);
                trigger.Size = new Vector3(0.5f, 1f, 0.5f);
                seat.AddComponent<SitPoint>();
            }
        }
    }
}
