/*
 * Exercises the map camera's zoom and pan on a hosted run, feeding it simulated keys and touches.
 * The constructor wires one camera object with both components, the pan referring to the zoom
 * component, and steps once so they are ready. Zoom steps change the field of view, whereas the
 * pinch scales the board image. A static lock, set through AbstractZoomCamera, stops the pinch and
 * the pan.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Menus;

/// <summary>The map camera with its default limits 1 and 5: the zoom steps, the pinch, the pan's borders and the lock.</summary>
public sealed class MapCameraTests : IDisposable
{
    private readonly GameRun run = new();

    private readonly TouchZoomCamera zoom;

    private readonly MoveCamera move;

    private readonly Transform image;

    /// <summary>
    /// The starting values matter to the expected numbers: image scale 3 with depth 1, and camera
    /// position x 0 and z 2. All references are set before the step that first runs the components.
    /// </summary>
    public MapCameraTests()
    {
        var camera = new SceneObject("MapCamera");
        camera.AddComponent<Camera>().FieldOfView = 4f;
        zoom = camera.AddComponent<TouchZoomCamera>();
        image = new SceneObject("Board").Transform;
        image.LocalScale = new Vector3(3f, 3f, 1f);
        zoom.imageView = image;
        move = camera.AddComponent<MoveCamera>();
        move.abstractZoomCamera = zoom;
        move.border = new Vector2(2f, 5f);
        camera.Transform.LocalPosition = new Vector3(0f, 10f, 2f);
        run.Host.Step();
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// True raises the field of view and false lowers it: 4 + 2.5 = 6.5 is held at 5, 1 - 2.5 =
    /// -1.5 is held at 1, and 4 - 2.5 = 1.5 passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(4f, true, 5f)]
    [InlineData(1f, false, 1f)]
    [InlineData(4f, false, 1.5f)]
    public void A_zoom_step_is_two_and_a_half_degrees_kept_within_the_limits(float from, bool zoomIn, float expected)
    {
        zoom.CameraComponent!.FieldOfView = from;
        AbstractZoomCamera.LockAll(false);
        var reported = new List<float>();
        AbstractZoomCamera.onUpdateZoom += reported.Add;

        zoom.Zoom(zoomIn);

        Assert.Equal(expected, zoom.zoom);
        Assert.Equal(expected, zoom.CameraComponent.FieldOfView);
        // Listeners receive the zoom as a share of the upper limit, for example 1.5 / 5 = 0.3.
        // Only the latest report is compared.
        Assert.Equal(expected / 5f, reported[^1]);
    }

    [Fact]
    public void Fingers_moving_ten_pixels_apart_shrink_the_image_by_one_keeping_its_depth_after_a_first_frame_that_does_nothing()
    {
        // The first frame with two fingers only records their distance, as there is nothing to
        // compare it with yet.
        Touches(100f);
        run.Host.Step();
        Assert.Equal(3f, image.LocalScale.X);

        Touches(110f);
        run.Host.Step();

        // Ten pixels apart cost one unit of scale, so 3 becomes 2 in x and y while z keeps its 1.
        Assert.Equal(new Vector3(2f, 2f, 1f), image.LocalScale);
    }

    [Fact]
    public void The_pinch_never_takes_the_image_below_one()
    {
        Touches(100f);
        run.Host.Step();
        // A spread of 100 pixels would take off ten units, 3 - 10 = -7, so the lower bound of 1
        // has to step in.
        Touches(200f);
        run.Host.Step();

        Assert.Equal(1f, image.LocalScale.X);
    }

    /// <summary>
    /// The border itself is outside: x = 2 and x = -2 leave x at its starting 0. The z value is
    /// accepted in each row, so a refusal on one axis does not block the other.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, 1f)]
    [InlineData(-2f, 0f, 1f)]
    [InlineData(1.9f, 1.9f, 1f)]
    public void A_position_on_the_border_is_refused_and_one_inside_accepted(float x, float expectedX, float z)
    {
        move.xPosition = x;
        move.zPosition = z;

        Assert.Equal(expectedX, move.xPosition);
        Assert.Equal(z, move.zPosition);
    }

    [Fact]
    public void The_pan_moves_against_the_keys_and_stops_short_of_the_border()
    {
        run.Host.Input.SetKey(Key.LeftArrow, true);
        run.Host.StepSeconds(1f);
        var x = move.Transform.LocalPosition.X;
        Assert.InRange(x, 0.9f, 1.1f);

        // Three seconds at about one unit per second would reach 3. The step that would touch 2 is
        // refused, so the camera rests just below it.
        run.Host.StepSeconds(2f);

        Assert.InRange(move.Transform.LocalPosition.X, 1.9f, 2f);
        Assert.True(move.Transform.LocalPosition.X < 2f);
        move.zPosition = 0f;
        Assert.Equal(2f, move.zPosition);
    }

    [Fact]
    public void While_locked_neither_the_pinch_nor_the_pan_acts()
    {
        AbstractZoomCamera.LockAll(true);
        run.Host.Input.SetKey(Key.LeftArrow, true);
        run.Host.StepSeconds(0.5f);
        Assert.Equal(0f, move.Transform.LocalPosition.X);

        // The key is released first so that the touches are the only input left. Unlocked, a
        // spread of 50 pixels would shrink the image to its minimum of 1.
        run.Host.Input.SetKey(Key.LeftArrow, false);
        Touches(100f);
        run.Host.Step();
        Touches(150f);
        run.Host.Step();

        Assert.True(zoom.IsLocked);
        Assert.Equal(3f, image.LocalScale.X);
    }

    /// <summary>
    /// Both fingers share one height, so their distance equals apartPx. The movement deltas are
    /// zero, which means the pinch has to come from positions compared between frames.
    /// </summary>
    private void Touches(float apartPx) => run.Host.Input.SetTouches(
    [
        new Touch(0, new Vector2(400f, 300f), Vector2.Zero, TouchPhase.Moved),
        new Touch(1, new Vector2(400f + apartPx, 300f), Vector2.Zero, TouchPhase.Moved),
    ]);
}
