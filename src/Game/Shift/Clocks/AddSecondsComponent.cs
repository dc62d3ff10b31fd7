using Headway.Platform;

namespace Headway.Game.Shift;

/// <summary>A button's action that gives the scene's countdown two more seconds.</summary>
public class AddSecondsComponent : Component
{
    public const int Seconds = 2;

    public TimerRemainController? remainController;

    protected override void OnEnable() => remainController = FindObjectOfType<TimerRemainController>();

    public void AddSeconds() => remainController?.AddSeconds(Seconds);
}
