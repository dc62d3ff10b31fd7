using System.Collections;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

/// <summary>
/// A number on a text that counts up from 0 to its value in a second, then holds it until three have passed.
/// Each view starts its count when it is enabled, so the count runs again each time it shows.
/// </summary>
public abstract class BaseCounterView : Component
{
    /// <summary>Seconds of real time the count runs, the value reached after the first.</summary>
    public const float DURATION = 3f;

    public Text? TextViewCounter;

    /// <summary>Raised with each number of the count.</summary>
    public event Action<int> InputNumberHandler = static _ => { };

    /// <summary>Shows one number of the count.</summary>
    public abstract void SetTextView(int inputNumber);

    /// <summary>Counts from 0 to <paramref name="Target"/> every frame, in real time, so it runs while the game is paused.</summary>
    public IEnumerator Counter(int Target)
    {
        var elapsed = 0f;
        while (elapsed < DURATION)
        {
            InputNumberHandler((int)Scalars.Lerp(0f, Target, elapsed));
            yield return null;
            elapsed += Time.UnscaledDeltaTime;
        }
    }

    protected override void Awake()
    {
        TextViewCounter = GetComponent<Text>();
        InputNumberHandler += SetTextView;
    }

    protected override void OnDestroy() => InputNumberHandler -= SetTextView;

    /// <summary>Starts <see cref="Counter"/> with the value this view shows.</summary>
    protected abstract override void OnEnable();
}
