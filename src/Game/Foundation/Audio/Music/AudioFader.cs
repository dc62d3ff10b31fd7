using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>Moves an audio source's volume from <see cref="From"/> to <see cref="To"/> over <see cref="FadeTime"/>, also in a pause.</summary>
public class AudioFader : Component
{
    public float From;

    public float To;

    public float FadeTime = 1.5f;

    public bool StopOnEnd;

    public bool DestroyOnEnd = true;

    public AudioSource? s;

    public float timer;

    protected override void Start()
    {
        s = GetComponent<AudioSource>();
        if (s != null)
        {
            s.Volume = From;
        }

        Enabled = true;
    }

    protected override void Update()
    {
        if (s == null)
        {
            return;
        }

        // In a pause the frame's scaled step is 0; the fade goes on at the physics step.
        var step = Time.TimeScale == 0f ? Time.FixedDeltaTime : Time.DeltaTime;
        if (timer >= FadeTime)
        {
            s.Volume = To;
            if (StopOnEnd)
            {
                s.Stop();
            }

            if (DestroyOnEnd)
            {
                Destroy(this);
            }
            else
            {
                Enabled = false;
            }

            return;
        }

        s.Volume = Scalars.Lerp(From, To, FadeTime <= 0f ? 1f : timer / FadeTime);
        timer += step;
    }
}
