/*
 * Moves a train's station and state on as it arrives and leaves, with extra steps for the player's
 * train. OnStationEnter subscribes OnPlayerStateChange to the player's train state and
 * OnStationExit removes it, so the calls must come in pairs: a second entry without an exit would
 * run the handler twice per change. Between them, a change to onStationStay raises onPlayerStay
 * and may count the station towards the explorer achievement.
 */
namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Goals;
using Headway.Game.Train;

public partial class Station
{
    /// <summary>The station's part of a train's arrival: it now stands here, in the entry state.</summary>
    public void OnStationEnter(MainTrain t)
    {
        if (t.isPlayer)
        {
            playerOnStation = true;
            if (t.trainState != null)
            {
                t.trainState.onStateChange += OnPlayerStateChange;
            }

            SetAmbience(true);
            if (StationsManager.Instance != null)
            {
                StationsManager.Instance.playerLastStation = this;
            }
        }

        // Runs the CheckTrain handlers of the waiting passengers before currentStation and the
        // state change, so they still see the train's earlier values.
        onTrainAriived(t);
        t.currentStation = this;
        SetState(t, TrainState.State.onStationEnter);
        if (t.isPlayer)
        {
            EventAgregator.Invoke(EventNames.EnterStation);
        }

        if (TrainSpeedControlManager.Instance != null)
        {
            TrainSpeedControlManager.Instance.ticketForOut = true;
        }
    }

    /// <summary>The station's part of a train's leaving: it runs on towards the next station of its direction.</summary>
    public void OnStationExit(MainTrain t)
    {
        if (t.isPlayer)
        {
            playerOnStation = false;
            if (t.trainState != null)
            {
                t.trainState.onStateChange -= OnPlayerStateChange;
            }

            EventAgregator.Invoke(EventNames.StandartCam);
            EventAgregator.Invoke(EventNames.ExitStation);
            SetAmbience(false);
        }

        // Has to come before currentStation moves on below, since it asks whether the train still
        // belongs to this station.
        if (t.currentStation == this && t.isPlayer)
        {
            TrainUserControls.RaiseEvtCam(true);
        }

        var manager = StationsManager.Instance;
        if (manager != null && t.currentStation != null)
        {
            var forward = t.routeFollower != null && t.routeFollower.forward;
            // Steps from the train's own currentStation, which need not be this one. Without a
            // route follower, forward is false and the previous station is taken.
            t.currentStation = forward ? manager.GetNextStation(t.currentStation!) : manager.GetPrevStation(t.currentStation!);
        }

        // The player's handler is already removed by now, so this change does not reach
        // OnPlayerStateChange.
        SetState(t, TrainState.State.inTunnel);
    }

    private static void SetState(MainTrain t, TrainState.State state)
    {
        if (t.trainState != null)
        {
            t.trainState.SetState(state);
        }
    }

    private void OnPlayerStateChange(TrainState.State state)
    {
        if (state == TrainState.State.onStationStay)
        {
            onPlayerStay.Invoke();
        }

        CheckExplorer(state);
    }

    // Each station of each line counts once, at the first door opening there.
    private void CheckExplorer(TrainState.State state)
    {
        if (state != TrainState.State.onStationStay || PlayerPrefsHelper.GetBool(ExplorerKey))
        {
            return;
        }

        PlayerPrefsHelper.SetBool(ExplorerKey, true);
        if (AchivementController.Instance != null)
        {
            AchivementController.Instance.SetAchiv(ExplorerAchievement);
        }
    }

    private void SetAmbience(bool on)
    {
        if (ambience != null)
        {
            ambience.SceneObject.SetActive(on);
        }
    }
}
