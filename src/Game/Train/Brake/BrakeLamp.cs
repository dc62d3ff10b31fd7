using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>Puts the emergency brake's lamp out once the brake is let go; the brake itself only ever lights it.</summary>
public class BrakeLamp : Component
{
    public BrakeTrain? brake;

    protected override void Update()
    {
        if (brake != null && !brake.working && brake.StopBtn != null && brake.StopBtn.ActiveSelf)
        {
            brake.StopBtn.SetActive(false);
        }
    }
}
