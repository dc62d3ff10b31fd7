using System.Collections;
using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>Scrolls the strip of cards so the selected card comes into view.</summary>
public class ScrollAutoTrain : Component
{
    /// <summary>The strip's y for each card, 0 to 24: each centres its card in the menu's strip, the ends kept inside it.</summary>
    public static readonly float[] ScrollTargets =
        [0f, 0f, 55f, 145f, 235f, 325f, 415f, 505f, 595f, 685f, 775f, 865f, 955f, 1045f, 1135f, 1225f, 1315f, 1405f, 1495f, 1585f, 1675f, 1765f, 1855f, 1910f, 1910f];

    /// <summary>The scrolled content.</summary>
    public Transform? list;

    public float duration = 0.5f;

    /// <summary>The y being approached.</summary>
    public float target;

    /// <summary>The strip's y per card index; an index beyond it leaves the strip where it is.</summary>
    public float[] targets = ScrollTargets;

    private Routine? lerp;

    private bool subscribed;

    public void StopLerp()
    {
        StopRoutine(lerp);
        lerp = null;
    }

    protected override void Start()
    {
        if (TrainUISpawner.Instance != null)
        {
            TrainUISpawner.Instance.eventSelect.AddListener(OnSelect);
            subscribed = true;

            // The strip may have opened on a stored train's card before this started listening.
            OnSelect(TrainUISpawner.Instance.CurTrain);
        }
    }

    protected override void OnDisable()
    {
        if (subscribed)
        {
            TrainUISpawner.Instance?.eventSelect.RemoveListener(OnSelect);
            subscribed = false;
        }
    }

    private void OnSelect(int index)
    {
        if (index < 0 || index >= targets.Length)
        {
            return;
        }

        target = targets[index];
        StopLerp();
        lerp = StartRoutine(Lerp());
    }

    // Eases towards the target for the duration and stops there without a last snap.
    private IEnumerator Lerp()
    {
        var elapsed = 0f;
        while (elapsed < duration && list != null)
        {
            elapsed += Time.DeltaTime;
            var remaining = Math.Max(0f, duration - elapsed);
            var position = list.LocalPosition;
            position.Y = Scalars.Lerp(position.Y, target, 1f - (remaining / duration));
            list.LocalPosition = position;
            yield return null;
        }

        lerp = null;
    }
}
