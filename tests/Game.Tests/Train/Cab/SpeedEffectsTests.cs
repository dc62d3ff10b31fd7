/*
 * Checks the effects that follow the train's speed, its station state and the weather: field of
 * view, sway, fog and wipers. Each test wires the components onto bare scene objects, sets the
 * input, steps the host and reads the result from the camera, tween, render settings or animator.
 * The speed tests use a Cruise component on a player's train, while the fog test needs only a
 * TrainState on an object.
 */
using Headway.Platform;
using Headway.Platform.Tweens;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Train;

public sealed class SpeedEffectsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one gets its own run and
    /// disposes it at the end.
    /// </summary>
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// View and swing time are linear in speed / top speed: 50 + 10 × ratio and 1.5 - 1.3 × ratio.
    /// At 5 of 20 m/s the ratio is 0.25, giving 52.5 degrees and 1.175 s. The roll is not linear:
    /// it has reached 0.45 at half speed and is the same at full speed.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f, 50f, 1.5f, 0f)]
    [InlineData(20f, 20f, 60f, 0.2f, 0.45f)]
    [InlineData(10f, 20f, 55f, 0.85f, 0.45f)]
    [InlineData(5f, 20f, 52.5f, 1.175f, 0.35f)]
    public void View_and_sway_follow_the_speed(float speedMps, float topMps, float fov, float swing, float roll)
    {
        var player = SignalRig.Train(isPlayer: true);
        player.trainController!.maxSpeed = topMps;
        player.SceneObject.AddComponent<Cruise>().speedMps = speedMps;
        var eye = new SceneObject("Eye");
        var view = eye.AddComponent<FOVSpeed>();
        view.cam = eye.AddComponent<Camera>();
        var bob = eye.AddComponent<TweenPosition>();
        eye.AddComponent<QuakeSpeed>().tP = bob;
        var room = new SceneObject("Room");
        var sway = room.AddComponent<TweenRotation>();
        room.AddComponent<QuakeTrainItem>().tR = sway;

        run.Host.StepPhysics(10);
        run.Host.Step();

        Assert.Equal(fov, view.cam.FieldOfView, 3);
        Assert.Equal(swing, sway.Duration, 3);
        Assert.Equal(roll, sway.To.Z, 3);
        Assert.Equal(-roll, sway.From.Z, 3);
        // The bob grows by 0.0005 for each m/s, so 20 m/s gives 0.01.
        Assert.Equal(0.0005f * speedMps, bob.To.Y, 5);
    }

    [Fact]
    public void Once_stopped_by_the_scene_the_view_eases_back_to_its_rest_angle()
    {
        var player = SignalRig.Train(isPlayer: true);
        player.SceneObject.AddComponent<Cruise>().speedMps = player.trainController!.maxSpeed;
        var eye = new SceneObject("Eye");
        var view = eye.AddComponent<FOVSpeed>();
        view.cam = eye.AddComponent<Camera>();
        run.Host.StepPhysics(10);
        run.Host.Step();
        var top = view.cam.FieldOfView;

        // Cruise keeps its top speed here, so the view can narrow only because of AutoStop and not
        // because the train slows.
        view.AutoStop();
        run.Host.StepSeconds(3f);

        Assert.Equal(60f, top, 2);
        // The view eases towards 50 and need not have arrived after 3 s, hence a range.
        Assert.InRange(view.cam.FieldOfView, 50f, 52f);
    }

    [Fact]
    public void Entering_a_station_clears_the_fog_within_its_duration_and_leaving_changes_nothing_until_the_tunnel()
    {
        // Set before the component exists; this is the density the tunnel has to bring back at the
        // end.
        RenderSettings.Fog = FogSettings.Exponential(Color.Black, 0.04f);
        var car = new SceneObject("Car");
        var state = car.AddComponent<TrainState>();
        car.AddComponent<LerpLightsPlayer>().train = state;
        run.Host.Step();

        state.SetState(TrainState.State.onStationEnter);
        // Caught in mid-fade: halfway between 0.04 and 0.0001 is about 0.02, the middle of the
        // accepted range. After 0.18 s in all the fade must be complete.
        run.Host.StepSeconds(0.08f);
        var halfway = RenderSettings.Fog.Density;
        run.Host.StepSeconds(0.1f);
        var clear = RenderSettings.Fog.Density;
        state.SetState(TrainState.State.onStationExit);
        run.Host.StepSeconds(0.2f);
        var leaving = RenderSettings.Fog.Density;
        state.SetState(TrainState.State.inTunnel);
        run.Host.StepSeconds(0.2f);

        Assert.InRange(halfway, 0.01f, 0.03f);
        Assert.Equal(0.0001f, clear);
        Assert.Equal(0.0001f, leaving);
        Assert.Equal(0.04f, RenderSettings.Fog.Density);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_wipers_run_only_in_the_rain(int weather, bool wiping)
    {
        // Stored before the wipers are built and switched on, so the weather is already known when
        // they start.
        PlayerPrefsHelper.SetInt("CurrentWeather", weather);
        var obj = new SceneObject("Wipers");
        // Kept inactive until the arm, clip and WipesAnimation are in place, so that nothing
        // starts half wired.
        obj.SetActive(false);
        var arm = new SceneObject("Arm", obj.Transform);
        arm.Transform.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, 80f);
        var animator = obj.AddComponent<Animator>();
        // One sweep takes a second: 80 degrees at 0 s, 0 at 0.5 s and 80 again at 1 s. Reading at
        // 0.5 s puts a moving arm furthest from the 80 degrees at which a still one rests.
        animator.Clip = new AnimationClip("Swing", loop: true).Add("Arm", AnimatedChannel.RotationZ, new AnimationCurve(new Keyframe(0f, 80f), new Keyframe(0.5f, 0f), new Keyframe(1f, 80f)));
        obj.AddComponent<WipesTrain>().WipesAnimation = animator;
        obj.SetActive(true);
        run.Host.Step();

        EventAgregator.Invoke(EventNames.WeatherStatus, true);
        run.Host.StepSeconds(0.5f);

        var angle = arm.Transform.LocalEulerAngles.Z;

        Assert.Equal(wiping, animator.Enabled);
        // Euler angles may come back as 0 to 360, so 359.8 is read as -0.2 and still rounds to 0.
        Assert.Equal(wiping ? 0f : 80f, angle > 180f ? angle - 360f : angle, 0);
    }
}
