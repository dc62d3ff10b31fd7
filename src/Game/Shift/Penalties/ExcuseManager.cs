using System.Collections;
using System.Globalization;
using System.Text;
using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;
using Headway.Game.Goals;

/// <summary>
/// The excuse note's data and verdict: the player's name, today's date, the shift's fails in words, and a
/// decision that judges the typed text by its characters, refuses shifts with too many fails of some kinds,
/// and refuses a share of the rest at random.
/// </summary>
public class ExcuseManager : Component
{
    public enum State
    {
        GUILTY = 0,
        APROVE = 1,
    }

    public const string PersuasionAchievement = "persuasion_skills";

    /// <summary>Send is offered above this many characters.</summary>
    public const int MinExcuseLength = 6;

    public string excuseText = "";

    public FailContainer? containerFails;

    /// <summary>The draw from 0 to 99; a draw above 80 refuses.</summary>
    public Func<int> drawPercent = static () => RandomValue.Range(0, 100);

    public string PlayerName { get; private set; } = "";

    public string Date { get; private set; } = "";

    public string Reasons { get; private set; } = "";

    /// <summary>Day, month and year without leading zeros, such as 5.3.2024, whatever the culture.</summary>
    public static string DateText(DateTime date) =>
        string.Create(CultureInfo.InvariantCulture, $"{date.Day}.{date.Month}.{date.Year}");

    public void ActivateDescription()
    {
        if (containerFails == null)
        {
            return;
        }

        var fails = containerFails;
        var reasons = new StringBuilder(" ");
        if (fails.OverSpeed > 0)
        {
            reasons.Clear().Append(Localizator.Format("OverSpeedReason", fails.OverSpeed)).Append(". ");
        }

        Append(reasons, fails.WrongStop, () => Localizator.Format("WrongStopReason", fails.WrongStop));
        Append(reasons, fails.MissStation, () => Localizator.Format("MissStationReason", fails.MissStation));
        Append(reasons, fails.HardBreak, () => Localizator.Format("HardBreakReason", fails.HardBreak));
        Append(reasons, fails.DepoWithPassNum, () => Localizator.Format("kv_passdepot", fails.DepoWithPassNum));
        if (fails.crash)
        {
            reasons.Append(Localizator.Format("kv_emergency4", fails.HardBreak)).Append(". ");
        }

        Reasons = reasons.ToString();
    }

    public string OnChangeTextReason(string text, Action<bool> callback)
    {
        callback(text.Length > MinExcuseLength);
        excuseText = text;
        return text;
    }

    public void Sign(Action<State> callback) => StartRoutine(RunDecisionSequence(callback));

    // Real time, so the verdict comes while the note holds the game stopped.
    public IEnumerator RunDecisionSequence(Action<State> callback)
    {
        yield return Wait.RealSeconds(1f);
        callback(CalculateDecision(excuseText));
    }

    public State CalculateDecision(string text)
    {
        var spaces = 0;
        var digits = 0;
        var control = 0;
        var punctuation = 0;
        foreach (var c in text)
        {
            switch (char.GetUnicodeCategory(c))
            {
                case UnicodeCategory.SpaceSeparator when c == ' ':
                    spaces++;
                    break;
                case UnicodeCategory.DecimalDigitNumber:
                    digits++;
                    break;
                case UnicodeCategory.Control:
                    control++;
                    break;
                case UnicodeCategory.ConnectorPunctuation or UnicodeCategory.DashPunctuation or UnicodeCategory.OpenPunctuation
                    or UnicodeCategory.ClosePunctuation or UnicodeCategory.InitialQuotePunctuation
                    or UnicodeCategory.FinalQuotePunctuation or UnicodeCategory.OtherPunctuation:
                    punctuation++;
                    break;
            }
        }

        // Short texts count no spaces, so ten characters or fewer never pass.
        if (text.Length <= 10)
        {
            spaces = 0;
        }

        if (CountIdenticalChars(text) > 14 || punctuation > 8 || spaces < 2 || digits > 3 || control > 6)
        {
            return State.GUILTY;
        }

        if (containerFails != null && (containerFails.OverSpeed > 8 || containerFails.MissStation > 2 || containerFails.HardBreak > 3))
        {
            return State.GUILTY;
        }

        if (drawPercent() > 80)
        {
            return State.GUILTY;
        }

        if (AchivementController.Instance != null)
        {
            AchivementController.Instance.SetAchiv(PersuasionAchievement);
        }

        return State.APROVE;
    }

    /// <summary>The most times any one character occurs, case-sensitive, spaces included.</summary>
    public int CountIdenticalChars(string input)
    {
        var counts = new Dictionary<char, int>();
        var most = 0;
        foreach (var c in input)
        {
            counts[c] = counts.GetValueOrDefault(c) + 1;
            most = Math.Max(most, counts[c]);
        }

        return most;
    }

    protected override void Start()
    {
        PlayerName = Stats.NamePlayer;
        Date = DateText(DeviceClock.Now);
        containerFails = FindObjectOfType<FailContainer>();
    }

    private static void Append(StringBuilder reasons, int count, Func<string> reason)
    {
        if (count > 0)
        {
            reasons.Append(reason()).Append(". ");
        }
    }
}
