namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>What a crash of the player's train does to the shift, by its grade.</summary>
public partial class CrashTrain
{
    /// <summary>
    /// Panic, rescue, mood and wear of grade <paramref name="v"/>. Tells whether the band itself asks for the
    /// fail view, and whether it started the rescue, whose loss brings the crash report in its place.
    /// </summary>
    private (bool FailView, bool Rescue) RunShiftConsequences(float v)
    {
        if (v <= 0f)
        {
            return (false, false);
        }

        if (v <= 15f)
        {
            return (true, false);
        }

        // The passengers listen while they are about; with none about, nobody is told, and nothing is wrong.
        if (!depo && EventAgregator.HasListeners(EventNames.PassangersPanic))
        {
            EventAgregator.Invoke(EventNames.PassangersPanic);
        }

        var failView = false;
        var rescue = false;
        if (PlayerRunsForward())
        {
            if (!Stats.NeedTutor && (v <= 40f || !SimpleCrash))
            {
                rescue = true;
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

        return (failView, rescue);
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
