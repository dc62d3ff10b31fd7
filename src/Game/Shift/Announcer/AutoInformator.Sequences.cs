/*
 * Speaks the announcer's phrase sequences. TryPlay chooses one by State, plays its first phrase
 * directly and queues the rest by method name, with delays that count from the request and not
 * from the step before. A queued step looks up its phrase only when it fires, through Current or
 * Ahead where a station matters, and hands it to Play, which puts it on the one shared source.
 * Start must have made that source first, and while train is unset the station phrases come out
 * silent.
 */
using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>
/// The sequences: each step is a named call in scaled time, so a pause holds them and a new request can
/// cancel what is pending. A step "at once" plays directly, so cancelling its name later cannot drop it.
/// </summary>
public partial class AutoInformator
{
    public const float NameAfterLeadInSeconds = 1.85f;

    /// <summary>
    /// Leaves the name 4 - 1.85 = 2.15 s before the platform side cuts it off, so a longer
    /// recording loses its end.
    /// </summary>
    public const float PlatformAfterLeadInSeconds = 4f;

    public const float NextAfterDoorsSeconds = 3f;

    public const float NameAfterDoorsSeconds = 4.8f;

    /// <summary>
    /// The doors phrase has 3 s, the lead-in 4.8 - 3 = 1.8 s and the name 7.5 - 4.8 = 2.7 s before
    /// the next step cuts in.
    /// </summary>
    public const float PlatformAfterDoorsSeconds = 7.5f;

    public const float NameAfterStationWordSeconds = 1.2f;

    public const float TransferLeadInSeconds = 3.4f;

    public const float TransferStationSeconds = 4.8f;

    /// <summary>
    /// After the name at 1.2 s, the transfer steps leave it 2.2 s, the lead-in 1.4 s and the
    /// transfer station 1.5 s.
    /// </summary>
    public const float TransferLineSeconds = 6.3f;

    public const float WarningAfterStationWordSeconds = 4f;

    public const float WarningAfterNameSeconds = 3f;

    public const float LastNameSeconds = 1.2f;

    public const float LastNoticeSeconds = 4f;

    /// <summary>
    /// The notice starts at 4 s, which gives it 5.5 s before this warning.
    /// </summary>
    public const float LastWarningSeconds = 9.5f;

    /// <summary>The station the train stands at or runs to.</summary>
    private StationPhrase? Current => train != null && train.currentStation != null ? train.currentStation.InformatorStation : null;

    /// <summary>The neighbour in the direction of travel.</summary>
    private StationPhrase? Ahead
    {
        get
        {
            var current = Current;
            if (current == null)
            {
                return null;
            }

            // Current is non-null only when train is, which the "!" relies on. A missing
            // routeFollower counts as running backwards and gives PrevStation.
            return train!.routeFollower != null && train.routeFollower.forward ? current.NextStation : current.PrevStation;
        }
    }

    /// <summary>The player's request: the sequence for where the train is, unless a phrase still sounds.</summary>
    public void TryPlay()
    {
        // A request in a silent gap between two steps passes this check, which is when the cancels
        // below matter.
        if (source == null || source.IsPlaying)
        {
            return;
        }

        switch (State)
        {
            case StatusInfo.BeforeStation:
                source.Stop();
                NextStation();
                Cancel(nameof(NameStation), nameof(Platform));
                Invoke(nameof(NameStation), NameAfterLeadInSeconds);
                Invoke(nameof(Platform), PlatformAfterLeadInSeconds);
                break;
            // Unlike BeforeStation, the name and side come from Ahead, not from the station in
            // currentStation.
            case StatusInfo.BeforeExitStation:
                source.Stop();
                NextStation();
                Cancel(nameof(NameStation), nameof(Platform), nameof(NameNextStation), nameof(PlatformNext));
                Invoke(nameof(NameNextStation), NameAfterLeadInSeconds);
                Invoke(nameof(PlatformNext), PlatformAfterLeadInSeconds);
                break;
            case StatusInfo.OnStation:
                source.Stop();
                StationSequence();
                break;
            case StatusInfo.AfterStation:
                source.Stop();
                DoorsClose();
                Cancel(nameof(NameStation), nameof(NextStation), nameof(Platform));
                Invoke(nameof(NextStation), NextAfterDoorsSeconds);
                Invoke(nameof(NameNextStation), NameAfterDoorsSeconds);
                Invoke(nameof(PlatformNext), PlatformAfterDoorsSeconds);
                break;
            case StatusInfo.LastStation:
                // NextState reads this flag: the next onStationStay turns State into ToDepo, while
                // entering, leaving and tunnels keep State as it is.
                ToDepo = true;
                source.Stop();
                StationSequence();
                // StationSequence has just queued the name and the warning with its own delays.
                // Cancelling after that call replaces them, so the warning waits until 9.5 s and
                // leaves room for the notice.
                Cancel(nameof(NameStation), nameof(LastStation), nameof(WarningPassengers));
                Invoke(nameof(NameStation), LastNameSeconds);
                Invoke(nameof(LastStation), LastNoticeSeconds);
                Invoke(nameof(WarningPassengers), LastWarningSeconds);
                break;
            case StatusInfo.ToDepo:
                source.Stop();
                Cancel(nameof(NameStation), nameof(LastStation), nameof(WarningPassengers));
                LastStation();
                break;
        }
    }

    /// <summary>
    /// Invoke takes only a name and a delay, so each step is a method without parameters that finds
    /// its own phrase.
    /// </summary>
    public void NextStation() => Play(NextStationMessage);

    public void NameStation() => Play(Current != null ? Current.NameStation : null);

    public void Platform() => Play(SideOf(Current));

    public void NameNextStation() => Play(Ahead != null ? Ahead.NameStation : null);

    public void PlatformNext() => Play(SideOf(Ahead));

    public void DoorsClose() => Play(DoorsCloseMessage);

    public void LastStation() => Play(LastStationMessage);

    public void WarningPassengers() => Play(WarningMessage);

    public void ChangeLineMessage() => Play(ChangeLine);

    public void NameStationLine() => Play(Current != null ? Current.ChangeStation : null);

    /// <summary>
    /// This is the station's own ChangeLine phrase; ChangeLineMessage plays the announcer's field
    /// of the same name, the lead-in.
    /// </summary>
    public void NameLine() => Play(Current != null ? Current.ChangeLine : null);

    // Russian texts say "station" before the name and announce a transfer; English ones say the name at once.
    private void StationSequence()
    {
        if (Localizator.DefaultLanguage == SystemLanguage.Russian)
        {
            Play(StationMessage);
            Cancel(nameof(NameStation), nameof(WarningPassengers));
            Invoke(nameof(NameStation), NameAfterStationWordSeconds);
            var current = Current;
            // A transfer takes the place of the warning. At the last station State is LastStation,
            // so no transfer is queued there even if the station has one.
            if (current != null && current.ChangeStation != null && State == StatusInfo.OnStation)
            {
                Invoke(nameof(ChangeLineMessage), TransferLeadInSeconds);
                Invoke(nameof(NameStationLine), TransferStationSeconds);
                Invoke(nameof(NameLine), TransferLineSeconds);
            }
            else
            {
                Invoke(nameof(WarningPassengers), WarningAfterStationWordSeconds);
            }
        }
        else
        {
            Cancel(nameof(WarningPassengers), nameof(NameStation));
            NameStation();
            Invoke(nameof(WarningPassengers), WarningAfterNameSeconds);
        }
    }

    private InformatorPhrase? SideOf(StationPhrase? station)
    {
        if (station == null)
        {
            return null;
        }

        return station.LeftPlatform ? PlatformLeft : PlatformRight;
    }

    private void Cancel(params ReadOnlySpan<string> steps)
    {
        foreach (var step in steps)
        {
            CancelInvoke(step);
        }
    }

    // A new phrase cuts off the one still sounding.
    private void Play(InformatorPhrase? phrase)
    {
        if (source == null)
        {
            return;
        }

        // A missing phrase or recording clears the clip, so the step is silent instead of
        // repeating the phrase before it. Later steps keep their times.
        source.Clip = phrase != null ? phrase.GetPhrase() : null;
        CDebug.Log($"Announcer {State}: {source.Clip?.Name ?? "nothing"}");
        // Volume and mute are taken afresh for each phrase; FollowSoundSwitch also updates the
        // mute while one sounds.
        source.Volume = UserSettings.soundVolume;
        source.Mute = !UserSettings.soundEnabled;
        source.Play();
    }
}
