using System.Collections;
using System.Globalization;
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Shift;
using Headway.Game.Train;

public partial class StationStopTrain_MiniGame
{
    /// <summary>Silver paid for a good or a normal stop.</summary>
    public const int StopSilver = 10;

    public const string CashierSound = "cashier";

    /// <summary>Below this the player's train stands, for the grade.</summary>
    private const float StandingMps = 0.1f;

    /// <summary>Seconds of real time the coins text counts up.</summary>
    private const float CoinCountSeconds = 2f;

    /// <summary>The running grade while the train stands in the second half of the platform.</summary>
    public void CheckSpeed()
    {
        var d = distance;
        if (disable)
        {
            stopScore = StateStop.Bad;
            return;
        }

        if (PlayersSpeed() < StandingMps)
        {
            // Later rules override earlier ones; a distance that meets none keeps the grade it had.
            if (d > GreenZone1)
            {
                stopScore = StateStop.Norm;
            }

            if (d > 0f && d < GreenZone2)
            {
                stopScore = StateStop.Norm;
            }

            if (d > RedZone)
            {
                stopScore = StateStop.Bad;
            }

            if (d < GreenZone1 && d > GreenZone2)
            {
                stopScore = StateStop.Good;
            }

            colorIcnSliderHandler(stopScore);
        }
        else
        {
            stopScore = StateStop.VeryBad;
            colorIcnSliderHandler(StateStop.VeryBad);
        }
    }

    /// <summary>Settles the grade of a stop; a moving train or the autopilot's stop settles nothing.</summary>
    public void ScoresForStop()
    {
        if (PlayersSpeed() >= StandingMps || PlayersScheme() == ControlManager.ControlsType.Autopilot)
        {
            return;
        }

        if (distance > startDistance)
        {
            stopScore = StateStop.VeryBad;
            resultPopUpWindowHandler(false);
            EventAgregator.Invoke(EventNames.MiniGameStop_VeryBad);
            return;
        }

        resultPopUpWindowHandler(true);
        colorIcnResultHandler(stopScore);
        switch (stopScore)
        {
            case StateStop.Good:
                setTextResultHandler(Localizator.GetString("GoodStop"));
                StartRoutine(CountCoins(StopSilver));
                ChangeMood(30f);
                EventAgregator.Invoke(EventNames.MiniGameStop_Good);
                break;
            case StateStop.Norm:
                setTextResultHandler(Localizator.GetString("NotBadTryAgain"));
                StartRoutine(CountCoins(StopSilver));
                ChangeMood(-15f);
                AnalyticsGame.BonusNormStop();
                EventAgregator.Invoke(EventNames.MiniGameStop_Normal);
                break;
            case StateStop.Bad:
                setTextResultHandler(Localizator.GetString("BadStop"));
                ChangeMood(-30f);
                WrongStopHandler();
                EventAgregator.Invoke(EventNames.MiniGameStop_Bad);
                break;
            default:
                EventAgregator.Invoke(EventNames.MiniGameStop_VeryBad);
                break;
        }
    }

    private static float PlayersSpeed()
    {
        var player = Train.player;
        return player == null || player.trainController == null ? 0f : player.trainController.speed;
    }

    private static ControlManager.ControlsType? PlayersScheme()
    {
        var player = Train.player;
        return player == null || player.controlManager == null ? null : player.controlManager.controlsType;
    }

    private static void ChangeMood(float change)
    {
        var mood = MoodManager.Instance;
        if (mood != null && mood.MoodState == MoodManager.State.Activated)
        {
            mood.ChangeMood(change);
        }
    }

    /// <summary>One measuring step: the horizontal distance from the stop mark to the train front.</summary>
    private float Distance(Vector3 posA, Vector3 posB)
    {
        coordX = posA.X - posB.X;
        coordZ = posA.Z - posB.Z;
        dist = new Vector2(coordX, coordZ).Length();

        // The slider and the window still read the previous step's distance here.
        trainSliderValue = Scalars.InverseLerp(0f, startDistance, distance);
        if (dist < startDistance)
        {
            var show = distance > EndMiniGameNumber && !disable;
            windowMiniGameHandler(show);
            disable = !show;
            CheckSpeed();
        }

        return dist;
    }

    // The silver is paid at once; the coins text counts up on real time, so it finishes during a pause.
    private IEnumerator CountCoins(int amount)
    {
        Stats.Silver += amount;
        if (SoundPlayer.Instance != null)
        {
            SoundPlayer.Instance.Play(CashierSound, 0.8f);
        }

        var end = Time.RealTimeSinceStartup + CoinCountSeconds;
        while (Time.RealTimeSinceStartup < end)
        {
            var t = 1f - ((end - Time.RealTimeSinceStartup) / CoinCountSeconds);
            setMoneyViewHandler("+" + ((int)(amount * t)).ToString(CultureInfo.InvariantCulture));
            yield return null;
        }

        setMoneyViewHandler(amount.ToString(CultureInfo.InvariantCulture));
    }
}
