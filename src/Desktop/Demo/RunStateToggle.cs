using Headway.Game;
using Headway.Platform;

namespace Headway.Desktop.Demo;

/// <summary>P stops the game (physics and scaled time) and starts it again; frames and real time go on.</summary>
public sealed class RunStateToggle : Component
{
    protected override void Update()
    {
        if (Input.GetKeyDown(Key.P))
        {
            GameActivity.Set(GameActivity.GameRunning() ? GameActivity.State.Stopped : GameActivity.State.Active);
        }
    }
}
