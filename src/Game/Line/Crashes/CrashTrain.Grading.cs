namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>What a crash of the player's train does to the shift, by its grade.</summary>
public partial class CrashTrain
{
    /// <summary>Panic, rescue, mood and wear of grade <paramref name="v"/>; true when the band itself asks for the fail view.</summary>
    private bool RunShiftConsequences(float v)
    {
        if (v <= 0f)
        {
            return false;
        }

        if (v <= 15f)
        {
            return true;
        }

        if (!depo)
        {
            EventAgregator.Invoke(EventNames.PassangersPanic);
        }

        var failView = false;
        if (PlayerRunsForward())
        {
            if (!Stats.NeedTutor && (v <= 40f || !SimpleCrash))
            {
                EventAgregator.Invoke(EventNames.MiniGameCrash);
            }
        }
        else
        {
            failView = !SimpleCrash;
        }

        ChangeMood(v <= 40f ? -20f : v <= FullImpactGrade ? -40f : -60f);
        if (v > 40f)
        {
            // The medium band wears the train lightly, the heaviest heavily.
            EventAgregator.Invoke(EventNames.CrashDamage, v > FullImpactGrade);
        }

        return failView;
    }

    private static bool PlayerRunsForward()
    {
        var player = Train.player;
        return player != null && player!.routeFollower != null && player.routeFollower!.forward;
    }

    private static void ChangeMood(float change)
    {
        if (MoodManager.Instance != null)
        {
            MoodManager.Instance!.ChangeMood(change);
        }
    }
}
