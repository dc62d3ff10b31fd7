using Headway.Platform.UI;

namespace Headway.Game.Train;

/// <summary>A slider that shows the player's speed: a tenth of it in m/s, so a 0 to 1 slider is full at 10 m/s.</summary>
public class ViewSpeedLeveler : PlayerSpeedView
{
    public Slider? sliderSpeed;

    // The train may be moving already when the slider first follows it.
    protected override void OnSubscribed() => OnSpeed(Engine != null ? Engine.speed : 0f);

    protected override void OnSpeed(float speedMps)
    {
        if (sliderSpeed != null)
        {
            sliderSpeed.Value = speedMps / 10f;
        }
    }
}
