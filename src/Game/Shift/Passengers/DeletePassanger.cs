using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Line;

/// <summary>A station exit: an alighted passenger walking out leaves the station and goes back to the pool.</summary>
public class DeletePassanger : Component
{
    public const string PassangerTag = "Passanger";

    public Station? StationManager;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(PassangerTag))
        {
            return;
        }

        var passanger = other.GetComponent<PassangerController>();
        if (passanger == null || passanger.state != PState.goExit)
        {
            return;
        }

        if (StationManager != null)
        {
            StationManager.DeletePassanger(passanger);
        }

        if (PassangersManager.Instance != null)
        {
            PassangersManager.Instance.ReturnPassanger(passanger);
        }
    }
}
