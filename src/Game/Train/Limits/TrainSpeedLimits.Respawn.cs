namespace Headway.Game.Train;

using Headway.Game.Line;

public partial class TrainSpeedLimits
{
    /// <summary>
    /// The train is put back at its spawn point: every block it still holds is released, it is in no block and
    /// has the limit of a new train, and the player's cab display forgets the signal it was following.
    /// </summary>
    public void ReleaseBlocks()
    {
        var head = train != null ? train : GetComponent<MainTrain>();
        if (head == null)
        {
            return;
        }

        SemItem.ReleaseTrain(head!);
        currZone = null;
        currentSpeedLimit = FirstLimit;
        if (head.isPlayer && SemaphoreController.Instance != null)
        {
            SemaphoreController.Instance.ResetTarget();
        }
    }
}
