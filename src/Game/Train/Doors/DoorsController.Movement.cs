using System.Collections;
using Headway.Platform;

namespace Headway.Game.Train;

public partial class DoorsController
{
    /// <summary>
    /// Gathers the pairs of the head car and then of each car in order, on their current sides: a car turned
    /// round since the last gathering is counted the other way.
    /// </summary>
    public void UpdateDoors()
    {
        leftDoors.Clear();
        rightDoors.Clear();
        if (mainTrain == null)
        {
            return;
        }

        Add(mainTrain!);
        foreach (var car in mainTrain.vagons)
        {
            if (car != null)
            {
                Add(car);
            }
        }
    }

    public void OpenLeftDoors() => StartRoutine(Opening(leftDoors));

    public void OpenRightDoors() => StartRoutine(Opening(rightDoors));

    private static bool AllOpen(List<Doors> side) => side.TrueForAll(static d => d == null || d.state > 0.9f);

    private void Add(Train car)
    {
        leftDoors.AddRange(car.leftDoors);
        rightDoors.AddRange(car.rightDoors);
    }

    // About a second to open, one step a frame in game time, so a stopped game holds the doors where they are.
    private IEnumerator Opening(List<Doors> side)
    {
        while (doorsNormalizePos < 1f)
        {
            doorsNormalizePos += Time.DeltaTime;
            Move(side, doorsNormalizePos, true);
            yield return null;
        }

        ReportEnd();
    }

    // Closing takes twice as long as opening.
    private IEnumerator Closing(List<Doors> side)
    {
        while (doorsNormalizePos > 0f)
        {
            doorsNormalizePos -= Time.DeltaTime / 2f;
            Move(side, doorsNormalizePos, false);
            yield return null;
        }

        ReportEnd();
    }

    private static void Move(List<Doors> side, float value, bool open)
    {
        foreach (var pair in side)
        {
            if (pair != null)
            {
                pair.MoveDoors(value, open);
            }
        }
    }

    private void ReportEnd()
    {
        if (IsPlayers)
        {
            DoorsBtnView.RaiseChanged(isOpenDoors());
        }
    }
}
