using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Train;

/// <summary>A train tracked on the route-progress line: how far along its route it has come.</summary>
public class TrainPointOnMap
{
    public MainTrain? train;

    /// <summary>Metres from the end of the route the train started at; advanced every frame by its speed.</summary>
    public float currentPosTrain;

    /// <summary>The last distance as a share of the route's length, not clamped.</summary>
    public float currNormalizePos;

    /// <summary>A computer train's marker on the line.</summary>
    public Transform? pointTransform;

    /// <summary>Whether a computer train runs on the player's route, and so shows its marker.</summary>
    public bool onPlayerLine;

    /// <summary>Puts the marker at the train's share of the line, between the handle's two end positions.</summary>
    public void SetPos(float pointMinX, float pointMaxX, float maxDist)
    {
        currNormalizePos = maxDist > 0f ? currentPosTrain / maxDist : 0f;
        if (pointTransform == null)
        {
            return;
        }

        var local = pointTransform.LocalPosition;
        local.X = pointMinX + ((pointMaxX - pointMinX) * Scalars.Clamp01(currNormalizePos));
        pointTransform.LocalPosition = local;
    }
}
