using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>
/// The continuous lever: the speed closes on top speed × lever, slowly under traction and five times faster
/// with the lever near zero (and the engine doubles every drop).
/// </summary>
[ExecutionOrder(TrainStepOrder.Controls)]
public class TrainSliderControls : TrainLeverControls
{
    public const string ViewTemplate = "InterfacePrefabs/StandartControls";

    /// <summary>Below this lever position the lever brakes at the fast rate.</summary>
    public const float FastRateBelow = 0.15f;

    public const float FastRate = 0.25f;

    public const float SlowRate = 0.05f;

    /// <summary>Puts the lever to zero; the emergency brake and crashes ask for it through the hub.</summary>
    public void StopSpeed()
    {
        if (view != null && view.slider != null)
        {
            view.slider.Value = 0f;
        }
    }

    protected override void Awake()
    {
        if (!LeaveUnlessPlayers())
        {
            CreateView(ViewTemplate);
        }
    }

    protected override void OnEnable()
    {
        if (view != null)
        {
            view.Activate();
        }

        EventAgregator.AddListener(EventNames.BrakeSpeed, StopSpeed);
    }

    protected override void OnDisable()
    {
        if (view != null)
        {
            view.Deactivate();
        }

        EventAgregator.RemoveListener(EventNames.BrakeSpeed, StopSpeed);
    }

    /// <summary>Lever travel per second while W or S (or the arrows) is held: bottom to top in two seconds.</summary>
    public const float KeyRatePerSecond = 0.5f;

    protected override void Update()
    {
        var axis = Input.GetAxis("Vertical");
        if (axis != 0f && init && view != null && view.slider is { } slider)
        {
            slider.Value = Math.Clamp(slider.Value + (axis * KeyRatePerSecond * Time.DeltaTime), 0f, 1f);
        }
    }

    protected override void FixedUpdate()
    {
        if (!init || engine == null)
        {
            return;
        }

        var lever = Lever;
        engine.acceleration = lever < FastRateBelow ? FastRate : SlowRate;
        engine.ChangeSpeed(lever);
    }
}
