using System.Collections;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

/// <summary>A number on a text that counts up from 0 to its value in a second, then holds it.</summary>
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
        var start = Time.RealTimeSinceStartup;
        while (Time.RealTimeSinceStartup - start < DURATION)
        {
            InputNumberHandler((int)Scalars.Lerp(0f, Target, Time.RealTimeSinceStartup - start));
            yield return null;
        }
    }

    protected override void Awake()
    {
        TextViewCounter = GetComponent<Text>();
        InputNumberHandler += SetTextView;
    }

    protected override void OnDestroy() => InputNumberHandler -= SetTextView;
}
