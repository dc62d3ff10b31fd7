/*
 * Moves a single car by its own speed while turning it towards one of two aim points. Each physics
 * step first works out the speed, from the bot flag or the slider, then the turning rate from that
 * speed, and last hands both to Drive. Writes to the speed property also keep the stopped flag and
 * tell the hub, while the hub's direction event picks the aim point.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>
/// A car that drives itself between two points, forward or back, from its own slider or as a bot.
/// No train carries it; scenes may use it for a lone moving car.
/// </summary>
public class VagonController : Component
{
    private const float StandstillMps = 0.01f;

    private float storedSpeed;

    /// <summary>
    /// The car's height when it started, put back on every step so that an aim point above or below
    /// cannot lift or sink it.
    /// </summary>
    private float height;

    private Rigidbody? body;

    public Transform? ForwardVagon;

    public Transform? BackVagon;

    /// <summary>A bot runs up to top speed on its own; otherwise the slider decides.</summary>
    public bool bot;

    public Slider? slider;

    public float maxSpeed;

    public float acceleration;

    public float angularSpeed;

    public bool isStoped;

    public float lastSpeed;

    public bool forwardDirection;

    /// <summary>The car's speed in m/s; while a player's train exists, starting and stopping are told on the hub.</summary>
    public float speed
    {
        get => storedSpeed;
        set
        {
            storedSpeed = value;
            // Without a player's train the speed is still stored, but the stopped flag stays as it
            // was.
            if (Train.player == null)
            {
                return;
            }

            // The flag makes each event fire once per change, not on every write: going from 0 to
            // 0.5 tells a start, and 0.5 to 0.6 tells nothing.
            if (isStoped && value > StandstillMps)
            {
                isStoped = false;
                EventAgregator.Invoke(EventNames.TrainStarted);
            }
            else if (!isStoped && value < StandstillMps)
            {
                isStoped = true;
                EventAgregator.Invoke(EventNames.TrainStoped);
            }
        }
    }

    protected override void OnEnable() => EventAgregator.AddListener(EventNames.ChangeDirection, OnChangeDirection);

    protected override void OnDisable() => EventAgregator.RemoveListener(EventNames.ChangeDirection, OnChangeDirection);

    /// <summary>
    /// Overwrites whatever top speed, acceleration and direction were set before the car started.
    /// </summary>
    protected override void Start()
    {
        height = Transform.Position.Y;
        body = GetComponent<Rigidbody>();
        maxSpeed = 17f;
        forwardDirection = true;
        angularSpeed = 0.5f;
        acceleration = 0.05f;
    }

    protected override void FixedUpdate()
    {
        var dt = Time.DeltaTime;
        lastSpeed = speed;
        if (bot)
        {
            // Closes a share of the gap to top speed: from rest, with a step of 0.02 s and a rate
            // of 0.05, the first step adds 17 × 0.001 = 0.017 m/s, and later steps add less.
            speed = Scalars.Lerp(speed, maxSpeed, dt * acceleration);
            acceleration = 0.05f;
        }
        else
        {
            var input = slider == null ? 0f : slider.Value;
            if (input < 0.1f && speed < 0.2f)
            {
                speed = 0f;
            }

            acceleration = input < 0.15f ? 0.25f : 0.05f;
            speed = Scalars.Lerp(speed, maxSpeed, dt * acceleration);
        }

        // A drop within this step is applied a second time: a speed that fell from 10 to 9 ends at
        // 8.
        if (lastSpeed > speed)
        {
            speed -= lastSpeed - speed;
        }

        // Up to 10 m/s the rate stays at 1; at 17 m/s it is 1.7, so a faster car turns more
        // quickly.
        angularSpeed = MathF.Max(speed / 10f, 1f);
        Drive(dt);
    }

    private void Drive(float dt)
    {
        var rotation = Transform.Rotation;
        var aim = forwardDirection ? ForwardVagon : BackVagon;
        if (aim != null)
        {
            var direction = aim.Position - Transform.Position;
            if (direction.LengthSquared() > 0f)
            {
                rotation = Rotations.Slerp(rotation, Rotations.LookRotation(direction, Vector3.UnitY), dt * angularSpeed);
            }
        }

        // Moves along the facing from before this step's turn, so a new rotation steers the car
        // from the next step on.
        var position = Transform.Position + (Transform.Forward * speed * dt);
        position.Y = height;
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

    /// <summary>
    /// Anything but a boxed true selects the back point; the speed is left alone.
    /// </summary>
    private void OnChangeDirection(object forward) => forwardDirection = forward is true;
}
