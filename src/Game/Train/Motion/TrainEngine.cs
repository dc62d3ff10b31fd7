using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>
/// The head car's engine: owns the train's speed in m/s, turns control input into speed, and every physics
/// step turns the head car towards the route follower's target and drives it forward.
/// </summary>
/// <remarks>
/// Every drop of speed since the previous step is applied a second time, so the controls, the brake and the
/// autopilot all decelerate twice as hard as they ask. Their tuning assumes it.
/// </remarks>
[ExecutionOrder(TrainStepOrder.Engine)]
public partial class TrainEngine : Component
{
    /// <summary>Speeds below this read as standing still, so negative or tiny speeds never move a train.</summary>
    private const float StandstillMps = 0.01f;

    /// <summary>Below this a moving train counts as stopped, above it a stopped train as started.</summary>
    private const float StopStartMps = 0.2f;

    private const float KphPerMps = 3.6f;

    private float storedSpeed;

    private float lastSpeed;

    /// <summary>Where the written speed stands now; <see cref="isStoped"/> follows it once per physics step.</summary>
    private bool standing;

    private Rigidbody? body;

    /// <summary>Top speed: authored in km/h, in m/s once the engine is created.</summary>
    public float maxSpeed = 80f;

    /// <summary>When set, stored damage and crash wear leave the top speed alone.</summary>
    public bool unbreakable;

    /// <summary>The last control input.</summary>
    public float vertical;

    /// <summary>Standing still as of the last physics step; changes only with <see cref="trainStoped"/> and <see cref="trainStarted"/>.</summary>
    public bool isStoped;

    public float lastUpdatedSpeed;

    public float speedStep = 0.1f;

    public float angularSpeed;

    /// <summary>How fast <see cref="ChangeSpeed"/> closes on the asked speed; the control scheme writes it each step.</summary>
    public float acceleration;

    /// <summary>The steering target, given by the route follower.</summary>
    public Transform? target;

    public bool lerpTrain;

    public MainTrain? train;

    /// <summary>The last direction to the target, kept while the target is missing.</summary>
    public Vector3 t;

    /// <summary>Raised in the physics step whose speed ends below 0.2 m/s after moving.</summary>
    public event Action trainStoped = static () => { };

    /// <summary>Raised in the physics step whose speed ends above 0.2 m/s after standing.</summary>
    public event Action trainStarted = static () => { };

    /// <summary>Raised with the speed in m/s whenever it moved more than <see cref="speedStep"/> from the last report.</summary>
    public event Action<float> OnSpeedUpdateEventHandler = static _ => { };

    /// <summary>
    /// The speed in m/s; anything below 0.01 reads as 0, and so does anything at a buffer stop. A moving train
    /// written below 0.2 m/s stands at once, a standing one may creep below it. The stop and the start are told
    /// once per physics step, from the speed the step ends with, however many writers moved it.
    /// </summary>
    public float speed
    {
        get => storedSpeed < StandstillMps ? 0f : storedSpeed;
        set
        {
            if (atBufferStop)
            {
                value = 0f;
            }

            storedSpeed = value;
            if (standing && speed > StopStartMps)
            {
                standing = false;
            }
            else if (!standing && speed < StopStartMps)
            {
                storedSpeed = 0f;
                standing = true;
            }

            var v = speed;
            if (v > lastUpdatedSpeed + speedStep || v < lastUpdatedSpeed - speedStep)
            {
                lastUpdatedSpeed = v;
                OnSpeedUpdateEventHandler(v);
            }
        }
    }

    /// <summary>Moves the speed towards top speed × <paramref name="input"/> at the rate of <see cref="acceleration"/>.</summary>
    public void ChangeSpeed(float input)
    {
        vertical = input;
        speed = Scalars.Lerp(speed, maxSpeed * input, Time.DeltaTime * acceleration);
    }

    protected override void Awake()
    {
        train = GetComponent<MainTrain>();
        body = GetComponent<Rigidbody>();
        lerpTrain = true;
        if (IsPlayers && !unbreakable)
        {
            maxSpeed -= Stats.GetDamageTrain(WearModel);
        }

        maxSpeed /= KphPerMps;
        if (maxSpeed < 5f)
        {
            maxSpeed = 10f;
            Stats.SetDamaged(WearModel, true);
        }
    }

    protected override void FixedUpdate()
    {
        if (GameActivity.GameRunning())
        {
            var s = speed;
            if (lastSpeed > s)
            {
                speed = s - (lastSpeed - s);
            }

            lastSpeed = speed;
            if (!CanMove)
            {
                speed = 0f;
            }

            angularSpeed = MathF.Max(1f, speed / 10f);
        }

        if (CanMove)
        {
            RunUpToEndOfTrack(Time.DeltaTime);
        }

        // Before the drive: a stop may put the train somewhere else, a cab change back at its spawn point.
        TellStopOrStart();
        if (CanMove)
        {
            Drive(Time.DeltaTime);
        }
    }

    // The engine steps after the controls and the brake, so the speed here is the step's last word. A train
    // that started and stopped again within one step tells nothing.
    private void TellStopOrStart()
    {
        if (isStoped && !standing)
        {
            trainStarted();
            isStoped = false;
        }
        else if (!isStoped && standing)
        {
            trainStoped();
            isStoped = true;
        }
    }

    private bool CanMove => train == null || train.canMove;

    private void Drive(float dt)
    {
        if (target != null)
        {
            t = target.Position - Transform.Position;
        }

        var rotation = Transform.Rotation;
        if (t.LengthSquared() > 0f)
        {
            rotation = Rotations.Slerp(rotation, Rotations.LookRotation(t, Vector3.UnitY), dt * angularSpeed);
        }

        var position = Transform.Position + (Transform.Forward * speed * dt);
        if (body != null)
        {
            body.MoveRotation(rotation);
            body.MovePosition(position);
        }
        else
        {
            Transform.SetPositionAndRotation(position, rotation);
        }
    }
}
