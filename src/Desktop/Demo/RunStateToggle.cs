using Headway.Game.Foundation;
using Headway.Platform;

namespace Headway.Desktop.Demo;

/// <summary>P stops the game (physics and scaled time) and starts it again, with a chime; frames and real time go on.</summary>
public sealed class RunStateToggle : Component
{
    private readonly AudioClip stopChime = DemoSounds.Chime("stop chime", 440f);

    private readonly AudioClip startChime = DemoSounds.Chime("start chime", 660f);

    private AudioSource? speaker;

    protected override void Awake()
    {
        speaker = SceneObject.AddComponent<AudioSource>();
        speaker.PlayOnAwake = false;
    }

    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.P))
        {
            return;
        }

        var stopping = GameActivity.GameRunning();
        GameActivity.Set(stopping ? GameActivity.State.Stopped : GameActivity.State.Active);
        speaker?.PlayOneShot(stopping ? stopChime : startChime);
    }
}
