using System.Collections;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>
/// The garage's four bars (power, speed, weight, capacity): they ease to the selected train's figures, and the
/// power and speed bars turn red while the train is worn, under repair or out of service.
/// </summary>
public class TrainStatistic : Component
{
    public const float MaxSpeed = 120f;

    public const float MaxPower = 10f;

    public const float MaxWeight = 60f;

    public const float MaxCapacity = 390f;

    /// <summary>Damage at which a train counts as worn.</summary>
    public const float WornDamage = 40f;

    public static TrainStatistic? Instance;

    public static float Speed;

    public static float Power;

    public static float Weight;

    public static float Capacity;

    /// <summary>Power, speed, weight and capacity.</summary>
    public Image?[] trainStat = new Image?[4];

    public Color blue = new(0.25f, 0.55f, 0.95f);

    public Color red = new(0.9f, 0.2f, 0.2f);

    /// <summary>Seconds of game time that both animations take.</summary>
    public float duration = 1f;

    private Routine? lerp;

    private Routine? lerpColor;

    static TrainStatistic() => Run.RegisterStaticReset(static () => (Instance, Speed, Power, Weight, Capacity) = (null, 0f, 0f, 0f, 0f));

    /// <summary>Whether the bars of <paramref name="name"/> show red.</summary>
    public static bool IsWorn(string name) =>
        Stats.GetDamageTrain(name) >= WornDamage || Stats.RepairProccess(name) || Stats.GetDamaged(name);

    public void SetTrain(string NameTrain, float speed, float power, float weight, float capacity)
    {
        (Speed, Power, Weight, Capacity) = (speed, power, weight, capacity);
        StopRoutine(lerp);
        lerp = StartRoutine(Lerp(NameTrain));
    }

    public void LoadDataSpeed(string NameTrain)
    {
    }

    protected override void Start() => Instance = this;

    private IEnumerator Lerp(string name)
    {
        var end = Time.Now + duration;
        StopRoutine(lerpColor);
        lerpColor = StartRoutine(LerpColor(IsWorn(name)));
        while (Time.Now < end)
        {
            var t = Progress(end);
            Ease(1, Speed / MaxSpeed, t);
            Ease(0, Power / MaxPower, t);
            Ease(2, Weight / MaxWeight, t);
            Ease(3, Capacity / MaxCapacity, t);
            yield return null;
        }

        // The last frame may fall just short of the end: land on the figures.
        Ease(1, Speed / MaxSpeed, 1f);
        Ease(0, Power / MaxPower, 1f);
        Ease(2, Weight / MaxWeight, 1f);
        Ease(3, Capacity / MaxCapacity, 1f);
    }

    private IEnumerator LerpColor(bool worn)
    {
        var end = Time.Now + duration;
        var start = Bar(0)?.Color ?? blue;
        var target = worn ? red : blue;
        while (Time.Now < end)
        {
            Paint(Color.Lerp(start, target, Progress(end)));
            yield return null;
        }

        Paint(target);
    }

    private void Paint(Color color)
    {
        foreach (var bar in new[] { Bar(0), Bar(1) })
        {
            if (bar != null)
            {
                bar.Color = color;
            }
        }
    }

    private float Progress(float end) => duration <= 0f ? 1f : Math.Clamp(1f - ((end - Time.Now) / duration), 0f, 1f);

    private void Ease(int index, float target, float t)
    {
        if (Bar(index) is { } bar)
        {
            bar.FillAmount = float.Lerp(bar.FillAmount, Math.Clamp(target, 0f, 1f), t);
        }
    }

    private Image? Bar(int index) => index < trainStat.Length ? trainStat[index] : null;
}
