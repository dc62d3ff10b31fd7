/*
 * Runs the radio chatter as a loop of states. SetStatus acts on Radio, and Say or Rest stores the
 * following state and arranges the next SetStatus call, through OnFinishedClip after a phrase or
 * through Invoke after a rest. From Waiting the loop takes either the dispatcher's question or a
 * driver's call, and both lead through End back to Waiting.
 */
using Headway.Platform;

namespace Headway.Game.Shift;

/// <summary>
/// One step of the chatter per call: say a phrase (the next step runs when it has finished) or rest a
/// random while (a named call). The state the step leads to is stored before the phrase starts.
/// </summary>
public partial class DispetcherManager
{
    public const float WaitingRestSeconds = 7f;

    public const float AfterQuestionRestSeconds = 3f;

    public const float AfterAnswerRestSeconds = 10f;

    /// <summary>
    /// The rests run from zero up to their constant. End's rest is followed by Waiting's, so
    /// exchanges lie 0 to 15 + 7 = 22 s apart.
    /// </summary>
    public const float EndRestSeconds = 15f;

    public void SetStatus()
    {
        // Check must set working before it calls StartRadio, or the first step would return here
        // and nothing would be queued.
        if (!working)
        {
            return;
        }

        switch (Radio)
        {
            case StatusRadio.Waiting:
                Rest(WaitingRestSeconds, StatusRadio.Waiting);
                // This must follow Rest, which stores Waiting; the other way round the draw would
                // be lost and Waiting would repeat. A draw of 50 still goes to the driver.
                Radio = RandomValue.Range(0, 100) > 50 ? StatusRadio.DispSayRoute : StatusRadio.MachSay;
                break;
            case StatusRadio.DispSayRoute:
                Click(PreRadioName);
                Say(DispRoute, StatusRadio.DispSayName);
                break;
            case StatusRadio.DispSayName:
                // Drawn once for the whole exchange, so the driver repeats the same call name and
                // answers the same question in one voice: with curQuestion 2, Questions[2] is
                // later met by MachAnswers[2].
                curQuestion = RandomValue.Range(0, Questions.Length);
                curName = RandomValue.Range(0, DispNames.Length);
                curVoiceMach = RandomValue.Range(0, DriverCharacters);
                Say(Entry(DispNames, curName), StatusRadio.DispQuestion);
                break;
            case StatusRadio.DispQuestion:
                Say(Entry(Questions, curQuestion), StatusRadio.WaitingAfterQuest);
                break;
            case StatusRadio.WaitingAfterQuest:
                Rest(AfterQuestionRestSeconds, StatusRadio.MachSayRoute);
                break;
            case StatusRadio.MachSayRoute:
                Say(MachRoute, StatusRadio.MachSayNumber);
                break;
            case StatusRadio.MachSayNumber:
                Say(Entry(MachNames, curName), StatusRadio.MachSayStatus);
                break;
            case StatusRadio.MachSayStatus:
                Say(Entry(MachAnswers, curQuestion), StatusRadio.WaitingAfterMach);
                Click(PostRadioName);
                break;
            case StatusRadio.WaitingAfterMach:
                Rest(AfterAnswerRestSeconds, StatusRadio.End);
                break;
            case StatusRadio.MachSay:
                curVoiceMach = RandomValue.Range(0, DriverCharacters);
                Say(Entry(MachSpeak, RandomValue.Range(0, MachSpeak.Length)), StatusRadio.MachSayR);
                break;
            case StatusRadio.MachSayR:
                Say(MachRoute, StatusRadio.MachSayN);
                break;
            case StatusRadio.MachSayN:
                // A driver's own call draws a fresh name here and leaves curName alone.
                Say(Entry(MachNames, RandomValue.Range(0, MachNames.Length)), StatusRadio.DispAnswer);
                Click(PreRadioName);
                break;
            case StatusRadio.DispAnswer:
                Say(Entry(DispSpeak, 0), StatusRadio.End);
                Click(PreRadioName);
                break;
            case StatusRadio.End:
                Click(PostRadioName);
                Rest(EndRestSeconds, StatusRadio.Waiting);
                break;
        }
    }

    /// <summary>
    /// An empty or shorter list gives null, which is spoken as silence.
    /// </summary>
    private static T? Entry<T>(T[] list, int index)
        where T : class => index >= 0 && index < list.Length ? list[index] : null;

    private void Say(PhraseSound? phrase, StatusRadio next)
    {
        Radio = next;
        // A null clip waits 0 s and still runs the callback, so a missing recording does not stop
        // the chatter.
        PlaySoundWithCallback(phrase != null ? phrase.GetPhrase() : null, OnFinishedClip);
    }

    private void Say(MachinistPhrase? phrase, StatusRadio next)
    {
        Radio = next;
        PlaySoundWithCallback(phrase != null ? phrase.GetPhrase(curVoiceMach) : null, OnFinishedClip);
    }

    private void Rest(float longestSeconds, StatusRadio next)
    {
        Radio = next;
        // Keeps a single rest pending, so that two chains of steps cannot run side by side.
        CancelInvoke(nameof(SetStatus));
        Invoke(nameof(SetStatus), RandomValue.Range(0f, longestSeconds));
    }
}
