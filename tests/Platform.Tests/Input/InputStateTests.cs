using System.Numerics;

namespace Headway.Platform.Tests.Input;

public sealed class InputStateTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private readonly KeyWatcher watcher;

    public InputStateTests() => watcher = new SceneObject("Watcher").AddComponent<KeyWatcher>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_key_is_down_for_one_frame_held_while_pressed_and_up_for_one_frame()
    {
        host.Input.SetKey(Key.D, true);
        host.Step(3);
        host.Input.SetKey(Key.D, false);
        host.Step(2);

        Assert.Equal(["down", "held", "held", "up"], watcher.Seen);
    }

    [Fact]
    public void A_tap_within_one_frame_still_reads_as_down()
    {
        host.Input.TapKey(Key.D);
        host.Step(2);

        Assert.Equal(["down"], watcher.Seen);
    }

    [Theory]
    [InlineData(Key.W, 1f)]
    [InlineData(Key.UpArrow, 1f)]
    [InlineData(Key.S, -1f)]
    [InlineData(Key.DownArrow, -1f)]
    [InlineData(Key.A, 0f)]
    public void The_vertical_axis_follows_w_s_and_the_arrows(Key key, float expected)
    {
        host.Input.SetKey(key, true);
        Assert.Equal(expected, global::Headway.Platform.Input.GetAxis("Vertical"));
    }

    [Fact]
    public void Mouse_delta_and_wheel_belong_to_one_frame()
    {
        host.Input.SetMousePosition(new Vector2(10f, 10f));
        host.Step();
        host.Input.SetMousePosition(new Vector2(15f, 30f));
        host.Input.AddScroll(new Vector2(0f, 1f));
        host.Step();

        Assert.Equal(new Vector2(5f, 20f), watcher.LastDelta);
        Assert.Equal(1f, watcher.LastScroll);
        host.Step();
        Assert.Equal(Vector2.Zero, watcher.LastDelta);
        Assert.Equal(0f, watcher.LastScroll);
    }

    private sealed class KeyWatcher : Component
    {
        public readonly List<string> Seen = [];

        public Vector2 LastDelta;

        public float LastScroll;

        protected override void Update()
        {
            var input = Run.Current.Input;
            if (input.GetKeyDown(Key.D))
            {
                Seen.Add("down");
            }
            else if (input.GetKey(Key.D))
            {
                Seen.Add("held");
            }
            else if (input.GetKeyUp(Key.D))
            {
                Seen.Add("up");
            }

            LastDelta = input.MouseDelta;
            LastScroll = input.MouseScrollDelta.Y;
        }
    }
}
