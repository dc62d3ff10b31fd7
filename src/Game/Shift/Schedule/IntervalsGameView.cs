using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Line;

/// <summary>The window "GameShelude": the timetable's rows, gathered under its anchor each time it opens.</summary>
public class IntervalsGameView : Component
{
    public Transform? pointSpawnCheckPoints;

    public CheckpointInterface? checkpointController;

    protected override void Awake() => checkpointController = FindObjectOfType<CheckpointInterface>();

    protected override void OnEnable()
    {
        if (checkpointController == null || pointSpawnCheckPoints == null)
        {
            return;
        }

        foreach (var row in checkpointController.CheckPoints)
        {
            row.Transform.SetParent(pointSpawnCheckPoints, false);
        }
    }
}
