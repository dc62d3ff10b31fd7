using System.Numerics;
using Headway.Game.Train;
using Headway.Game.Line;
using Headway.Game.Content;
using Headway.Platform;

namespace Headway.Desktop.DevTools;

/// <summary>
/// Development cameras, kept apart from the game's own: a plain cab camera riding the player's train and a
/// free camera that flies anywhere. C switches between them. The free camera flies with W/A/S/D, Q and E
/// go down and up, Shift goes faster, and dragging with the mouse looks around. The free camera draws over
/// the game's own view, which still draws beneath it: frame times are measured without it.
/// </summary>
/// <remarks>Both draw above any game camera (a high depth); the cab camera stands aside once the game shows its own view.</remarks>
public sealed class DevCameras : Component
{
    /// <summary>Drawn after the game's cameras, so what these see is on top.</summary>
    public const float CameraDepth = 100f;

    private const float FlySpeedMps = 12f;

    private const float FastFactor = 6f;

    private const float LookDegreesPerPixel = 0.2f;

    /// <summary>The driver's eye above the rail and behind the train's front point.</summary>
    private static readonly Vector3 CabEye = new(-0.45f, 2.45f, -1.2f);

    private Camera? cab;

    private Camera? free;

    private SceneryLighting? lighting;

    private float yawDegrees;

    private float pitchDegrees;

    /// <summary>Where the cab camera waits while there is no player's train (the player's spawner).</summary>
    public PoseInfo? StartPose { get; set; }

    /// <summary>What the cab camera rides while there is no player's train (the preview's stand-in), at its front.</summary>
    public Transform? StandIn { get; set; }

    public bool FreeMode { get; private set; }

    /// <summary>The dev camera that is on now; the cab camera is off while the game shows its own view.</summary>
    public Camera? Active => FreeMode ? free : cab;

    protected override void Awake()
    {
        cab = MakeCamera("Dev Cab Camera");
        free = MakeCamera("Dev Free Camera");
        ShowView();
    }

    protected override void Start()
    {
        lighting = FindObjectOfType<SceneryLighting>();
        PlaceAtStart();
    }

    protected override void LateUpdate()
    {
        if (Input.GetKeyDown(Key.C))
        {
            Toggle();
        }

        LookOfTheLine();
        if (FreeMode)
        {
            Fly();
        }
        else
        {
            RideCab();
        }
    }

    /// <summary>Switches between the cab camera (or the game's own view) and the free camera.</summary>
    public void Toggle()
    {
        FreeMode = !FreeMode;
        if (FreeMode && cab != null && free != null)
        {
            // The free camera starts where the cab camera is, so switching keeps the view.
            free.Transform.SetPositionAndRotation(cab.Transform.Position, cab.Transform.Rotation);
            var euler = cab.Transform.EulerAngles;
            (pitchDegrees, yawDegrees) = (Signed(euler.X), euler.Y);
        }

        ShowView();
    }

    private void ShowView()
    {
        cab?.SceneObject.SetActive(!FreeMode);
        free?.SceneObject.SetActive(FreeMode);
    }

    // Like the game's cameras: the sky only in the open, the tunnel's plain background (which the fog fades into) elsewhere.
    private void LookOfTheLine()
    {
        var open = lighting == null || lighting.OpenAirShare > 0.5f;
        foreach (var camera in (ReadOnlySpan<Camera?>)[cab, free])
        {
            if (camera != null)
            {
                camera!.ClearMode = open ? CameraClearMode.Skybox : CameraClearMode.SolidColor;
                camera.ClearColor = GameCamera.TunnelColor;
            }
        }
    }

    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    private Camera MakeCamera(string name)
    {
        var holder = new SceneObject(name, Transform);
        var camera = holder.AddComponent<Camera>();
        camera.Depth = CameraDepth;
        camera.Near = 0.1f;
        camera.Far = 1000f;
        camera.FieldOfView = 60f;
        return camera;
    }

    private void PlaceAtStart()
    {
        if (cab == null || StartPose is not { } start)
        {
            return;
        }

        var rotation = Rotations.Euler(start.rotation);
        cab.Transform.SetPositionAndRotation(start.position + Vector3.Transform(CabEye, rotation), rotation);
    }

    private void RideCab()
    {
        var train = Train.player;
        if (cab == null)
        {
            return;
        }

        // Once the game shows a view of its own (its cameras are tagged as the main one), this one stands aside.
        cab.Enabled = Camera.Main is not { } main || !main.CompareTag(Camera.MainCameraTag);
        var (front, body) = train != null
            ? (train!.PointFront != null ? train.PointFront! : train.Transform, train.Transform)
            : (StandIn, StandIn);
        if (front == null || body == null)
        {
            return;
        }

        var rotation = body.Rotation;
        cab.Transform.SetPositionAndRotation(front.Position + Vector3.Transform(CabEye, rotation), rotation);
    }

    private void Fly()
    {
        if (free == null)
        {
            return;
        }

        if (Input.GetMouseButton(MouseButton.Left) || Input.GetMouseButton(MouseButton.Right))
        {
            var delta = Input.State.MouseDelta;
            yawDegrees += delta.X * LookDegreesPerPixel;
            pitchDegrees = Math.Clamp(pitchDegrees - (delta.Y * LookDegreesPerPixel), -89f, 89f);
        }

        var rotation = Rotations.Euler(pitchDegrees, yawDegrees, 0f);
        var move = Vector3.Zero;
        move += Axis(Key.W, Key.S) * Vector3.Transform(Vector3.UnitZ, rotation);
        move += Axis(Key.D, Key.A) * Vector3.Transform(Vector3.UnitX, rotation);
        move += Axis(Key.E, Key.Q) * Vector3.UnitY;
        var fast = Input.GetKey(Key.LeftShift) || Input.GetKey(Key.RightShift);
        var step = FlySpeedMps * (fast ? FastFactor : 1f) * Time.UnscaledDeltaTime;
        free.Transform.SetPositionAndRotation(free.Transform.Position + (Vectors.NormalizedOrZero(move) * step), rotation);
    }

    private static float Axis(Key positive, Key negative) => (Input.GetKey(positive) ? 1f : 0f) - (Input.GetKey(negative) ? 1f : 0f);
}
