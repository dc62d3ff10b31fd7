namespace Headway.Game.Train;

using Headway.Game.Foundation;

public partial class FixedSlider
{
    /// <summary>
    /// Tells the scene which notch the lever passes, with a click for each new notch. The bands are narrow, so
    /// they catch the lever as it moves through them.
    /// </summary>
    public void CheckChange()
    {
        EventAgregator.Invoke(EventNames.ChangeGradSpeed);
        var value = MainSlider != null ? MainSlider.Value : 0f;
        switch (value)
        {
            case > 0.9f and <= 1f:
                Reach(1f, EventNames.SetX2);
                break;
            case > 0.75f and < 0.76f:
                Reach(0.75f, EventNames.SetX1);
                break;
            case > 0.5f and < 0.55f:
                Reach(0.5f, EventNames.SetO);
                break;
            case > 0.23f and < 0.26f:
                Reach(0.25f, EventNames.SetT1);
                break;
            case >= 0f and < 0.1f:
                Reach(0f, EventNames.SetT2);
                break;
        }
    }

    private void Reach(float notch, string hubEvent)
    {
        curValue = notch;
        Click(notch);
        EventAgregator.Invoke(hubEvent);
    }

    private void Click(float notch)
    {
        if (notch != lastValue)
        {
            lastValue = notch;
            PlaySound("tumblerOld", 0.5f);
        }
    }
}
