using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>
/// The switch lever: forward and back on screen or on the "Vertical" axis, with five notch states that have
/// laws of their own. Every enabling starts in full braking.
/// </summary>
[ExecutionOrder(TrainStepOrder.Controls)]
public class SwitchSlider : Component
{
    public enum StateSpeed
    {
        X2 = 0,
        X1 = 1,
        O = 2,
        T1 = 3,
        T2 = 4,
    }

    public TrainEngine? engine;

    /// <summary>The scene's forward and back buttons.</summary>
    public SwitchSliderView? view;

    public StateSpeed SpeedState = StateSpeed.T2;

    /// <summary>Sets the notch from the view's switch position; half traction also nudges the speed at once.</summary>
    public void ChangeSpeed()
    {
        if (view == null)
        {
            return;
        }

        switch (view.currentSwitch)
        {
            case 2:
                SpeedState = StateSpeed.X2;
                break;
            case 1:
                SpeedState = StateSpeed.X1;
                if (engine != null)
                {
                    engine.ChangeSpeed(0.1f);
                }

                break;
            case 0:
                SpeedState = StateSpeed.O;
                break;
            case -1:
                SpeedState = StateSpeed.T1;
                break;
            default:
                SpeedState = StateSpeed.T2;
                break;
        }
    }

    /// <summary>Coasting, neither traction nor braking, with neither button lit.</summary>
    public void Neutral()
    {
        SpeedState = StateSpeed.O;
        view ??= FindObjectOfType<SwitchSliderView>();
        if (view != null)
        {
            view.currentSwitch = 0;
        }
    }

    /// <summary>Full braking, on the emergency brake or a crash.</summary>
    public void StopSpeed()
    {
        SpeedState = StateSpeed.T2;
        if (view != null)
        {
            view.currentSwitch = SwitchSliderView.Back;
        }
    }

    protected override void Start()
    {
        engine = GetComponent<TrainEngine>();
        if (Train.player == null || engine == null || engine != Train.player.trainController)
        {
            Log.Error("Train" + SceneObject.Name + "can't use TrainSliderControls becose is not a player");
            Destroy(SceneObject);
            return;
        }

        view = FindObjectOfType<SwitchSliderView>();
        ShowView(Enabled);
    }

    protected override void OnEnable()
    {
        // The lit button tells the state: a press the buttons took while the lever was not in force is undone.
        SpeedState = StateSpeed.T2;
        view ??= FindObjectOfType<SwitchSliderView>();
        if (view != null)
        {
            view.currentSwitch = SwitchSliderView.Back;
        }

        EventAgregator.AddListener(EventNames.ChangeSpeedSwitch, ChangeSpeed);
        EventAgregator.AddListener(EventNames.BrakeSpeed, StopSpeed);
        ShowView(true);

        // A tap in the frame the lever comes is over before the lever's first update: take it now.
        if (Input.GetAxis("Vertical") > 0f && view != null)
        {
            view.NextSpeed();
        }
    }

    protected override void OnDisable()
    {
        EventAgregator.RemoveListener(EventNames.ChangeSpeedSwitch, ChangeSpeed);
        EventAgregator.RemoveListener(EventNames.BrakeSpeed, StopSpeed);
        ShowView(false);
    }

    protected override void Update()
    {
        var axis = Input.GetAxis("Vertical");
        if (axis > 0f)
        {
            SpeedState = StateSpeed.X2;
        }
        else if (axis < 0f)
        {
            SpeedState = StateSpeed.T2;
        }
    }

    protected override void FixedUpdate()
    {
        if (engine != null)
        {
            SwitchLeverLaw.Step(engine!, SpeedState, Time.DeltaTime);
        }
    }

    private void ShowView(bool shown)
    {
        if (view != null)
        {
            view.SetShown(shown);
        }
    }
}
