using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>A label whose trailing points count up to <see cref="MaxDots"/> and start again, one step per interval.</summary>
public class NULoadingLabel : Component
{
    public float MaxDots = 3f;

    public float Interval = 0.33f;

    public Text? text;

    public int dots;

    public string original_value = "";

    public float timer;

    protected override void Start()
    {
        text = GetComponent<Text>();
        timer = Interval;
    }

    protected override void Update()
    {
        if (text == null || !text.Enabled)
        {
            return;
        }

        if (timer <= Interval)
        {
            timer += Time.DeltaTime;
            return;
        }

        timer = 0f;
        // The text is taken afresh at each round, so a text changed meanwhile becomes the new base.
        if (dots == 0)
        {
            original_value = text.Content;
        }

        dots = dots == MaxDots ? 0 : dots + 1;
        text.Content = original_value + new string('.', dots);
    }
}
