/*
 * Shows Stats.Gold or Stats.Silver, as Valute chooses, in a text. Enabling writes the current
 * balance at once and subscribes to the matching Stats handler. Each later change starts a routine
 * that moves the shown number to the new one.
 */
using System.Collections;
using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>A balance of gold or silver that counts up over a second to each new value.</summary>
public class BaseMoneyView : Component
{
    public enum TypeMoney
    {
        Gold = 0,
        Silver = 1,
    }

    public TypeMoney Valute;

    public Text? TextMoney;

    /// <summary>Kept for the authored look; the count always lasts a second.</summary>
    public float timeAnimation = 1f;

    public void onUpdateHandler(int newNum)
    {
        // A disabled view starts no count; OnEnable writes the balance when it comes back.
        if (IsActiveAndEnabled)
        {
            StartRoutine(AnimationMoneyView(newNum));
        }
    }

    protected override void Awake() => TextMoney ??= GetComponent<Text>();

    protected override void OnEnable()
    {
        if (Valute == TypeMoney.Gold)
        {
            Stats.UpdateGoldHandler += onUpdateHandler;
        }
        else
        {
            Stats.UpdateSilverHandler += onUpdateHandler;
        }

        Write(Valute == TypeMoney.Gold ? Stats.Gold : Stats.Silver);
    }

    protected override void OnDisable()
    {
        // Both handlers are removed whatever Valute says now, and removing one that was never
        // added does nothing.
        Stats.UpdateGoldHandler -= onUpdateHandler;
        Stats.UpdateSilverHandler -= onUpdateHandler;
    }

    private IEnumerator AnimationMoneyView(int newNum)
    {
        yield return null;
        // The count starts from the number on screen; text that is no integer starts it at the
        // target, so nothing visibly moves.
        var prevMoney = int.TryParse(TextMoney?.Content, NumberStyles.Integer, CultureInfo.InvariantCulture, out var shown) ? shown : newNum;
        var elapsed = 0f;
        while (elapsed < 1f)
        {
            // From 100 to 200 with 0.25 seconds elapsed this writes 125; the cast drops fractions,
            // so the exact value is written after the loop.
            Write((int)(prevMoney + ((newNum - prevMoney) * elapsed)));
            elapsed += Time.DeltaTime;
            yield return null;
        }

        Write(newNum);
    }

    private void Write(int value)
    {
        if (TextMoney != null)
        {
            TextMoney.Content = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
