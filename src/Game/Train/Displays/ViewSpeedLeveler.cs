using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Train;

/// <summary>A slider that shows the player's speed: a tenth of it in m/s, so a 0 to 1 slider is full at 10 m/s.</summary>
public class ViewSpeedLeveler : Component
{
    public Slider? sliderSpeed;

    protected override void Update()
    {
        var player = Train.player;
        if (player == null || player!.trainController == null || sliderSpeed == null)
        {
            return;
        }

        sliderSpeed!.Value = player.trainController!.speed / 10f;
    }
}
