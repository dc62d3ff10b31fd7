namespace Headway.Platform;

/// <summary>The run's enabled animators, updated together after the agents have walked.</summary>
internal sealed class AnimationWorld
{
    private readonly List<Animator> animators = [];

    private Animator[] updating = new Animator[16];

    public int Count => animators.Count;

    public void Add(Animator animator)
    {
        if (!animators.Contains(animator))
        {
            animators.Add(animator);
        }
    }

    public void Remove(Animator animator) => animators.Remove(animator);

    /// <summary>Where each figure stands as the frame's steps begin: the pivot that a stall compares.</summary>
    public void SamplePivots()
    {
        for (var i = 0; i < animators.Count; i++)
        {
            animators[i].SamplePivot();
        }
    }

    /// <summary>
    /// In a physics step, after the components' own: the pivots of figures standing on a link, which physics-step
    /// routines carry across it, so each such step sees how far the last one moved them.
    /// </summary>
    public void SampleLinkPivots()
    {
        for (var i = 0; i < animators.Count; i++)
        {
            animators[i].SampleLinkPivot();
        }
    }

    /// <summary>Every enabled animator's update and hand-over; none while the scaled frame time is 0.</summary>
    public void Update(float deltaSeconds)
    {
        if (deltaSeconds <= 0f || animators.Count == 0)
        {
            return;
        }

        var count = animators.Count;
        if (updating.Length < count)
        {
            updating = new Animator[Math.Max(count, updating.Length * 2)];
        }

        animators.CopyTo(updating);
        for (var i = 0; i < count; i++)
        {
            var animator = updating[i];
            updating[i] = null!;
            if (animator.IsActiveAndEnabled)
            {
                try
                {
                    animator.Advance(deltaSeconds);
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"Animator update of {animator.Name}");
                }
            }
        }
    }
}
