/*
 * Drives InputState through a HeadlessHost and checks what a component sees on each frame. A test
 * feeds raw changes to host.Input, calls Step to run a frame, then reads what KeyWatcher recorded
 * in its Update. The press and release theories write their input as short scripts, which Play
 * turns into changes and frames. The host is a field initialiser, so it exists before the
 * constructor creates the watcher, which finds its input through Run.Current.
 */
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

        // Five steps leave four entries, because the frame after "up" matches no branch in
        // KeyWatcher and records nothing.
        Assert.Equal(["down", "held", "held", "up"], watcher.Seen);
    }

    // Each frame's changes before it runs ('v' press, '^' release), and what the frame reads: D down, H held, U up.
    [Theory]
    [InlineData("v^,,", "DH,U,")]
    [InlineData("v^v^,,,", "DH,DHU,U,")]
    [InlineData("v,,,^,", "DH,H,H,U,")]
    [InlineData("v,^v,,^,", "DH,DHU,H,U,")]
    [InlineData("v^v,,^,", "DH,DHU,U,")]
    public void Every_press_and_release_gets_a_frame_for_keys(string changes, string expected)
    {
        // Commas separate frames, so "v^,," is three frames, the last two without changes. A press
        // and release before the same frame still read as DH, and the U waits for the next one.
        // With "v^v^" the first release and the second press share a frame, DHU, and the last
        // release follows as U.
        Assert.Equal(expected, Play(changes, down => host.Input.SetKey(Key.D, down), ReadKey));
    }

    [Theory]
    [InlineData("v^,,", "DH,U,")]
    [InlineData("v^v^,,,", "DH,DHU,U,")]
    [InlineData("v,,,^,", "DH,H,H,U,")]
    [InlineData("v,^v,,^,", "DH,DHU,H,U,")]
    public void Every_press_and_release_gets_a_frame_for_mouse_buttons(string changes, string expected)
    {
        Assert.Equal(expected, Play(changes, down => host.Input.SetMouseButton(MouseButton.Right, down), ReadRightButton));
    }

    // A backend that only counts presses since the last frame and knows the state now feeds the same frames.
    [Theory]
    [InlineData("1u,0u,0u", "DH,U,")]
    [InlineData("2u,0u,0u,0u", "DH,DHU,U,")]
    [InlineData("1d,0d,0d,0u,0u", "DH,H,H,U,")]
    [InlineData("1d,1d,0d,0u", "DH,DHU,H,U")]
    public void Counted_presses_give_the_same_frames(string counts, string expected)
    {
        var seen = new List<string>();
        foreach (var frame in counts.Split(','))
        {
            // The digit is the number of presses since the last frame and the letter the state
            // now. "2u" therefore plays out over three frames as DH, DHU, U, and a second "1d"
            // implies a release in between, which gives DHU.
            host.Input.SetKeyPresses(Key.D, frame[0] - '0', frame[1] == 'd');
            host.Step();
            seen.Add(watcher.Frame);
        }

        Assert.Equal(expected, string.Join(',', seen));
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
        // The axis is read without a Step, so it has to follow SetKey at once. The full name is
        // needed because plain Input means the enclosing test namespace here.
        Assert.Equal(expected, global::Headway.Platform.Input.GetAxis("Vertical"));
    }

    [Fact]
    public void Mouse_delta_and_wheel_belong_to_one_frame()
    {
        // This first frame absorbs the jump to (10, 10). The next delta is then (15 - 10, 30 - 10)
        // = (5, 20).
        host.Input.SetMousePosition(new Vector2(10f, 10f));
        host.Step();
        host.Input.SetMousePosition(new Vector2(15f, 30f));
        host.Input.AddScroll(new Vector2(0f, 1f));
        host.Step();

        Assert.Equal(new Vector2(5f, 20f), watcher.LastDelta);
        Assert.Equal(1f, watcher.LastScroll);
        // A frame without new mouse input has to read zero for both values, so neither carries
        // over.
        host.Step();
        Assert.Equal(Vector2.Zero, watcher.LastDelta);
        Assert.Equal(0f, watcher.LastScroll);
    }

    private static string ReadKey(InputState input) =>
        Flags(input.GetKeyDown(Key.D), input.GetKey(Key.D), input.GetKeyUp(Key.D));

    private static string ReadRightButton(InputState input) =>
        Flags(input.GetMouseButtonDown(MouseButton.Right), input.GetMouseButton(MouseButton.Right),
            input.GetMouseButtonUp(MouseButton.Right));

    /// <summary>
    /// An idle frame gives an empty string, which appears as nothing between two commas in the
    /// expected scripts.
    /// </summary>
    private static string Flags(bool down, bool held, bool up) => (down ? "D" : "") + (held ? "H" : "") + (up ? "U" : "");

    /// <summary>
    /// Applies all changes of one segment before its single Step, then takes the watcher's text for
    /// that frame. The result therefore has exactly as many segments as the script.
    /// </summary>
    private string Play(string changes, Action<bool> change, Func<InputState, string> read)
    {
        watcher.Read = read;
        var seen = new List<string>();
        foreach (var frame in changes.Split(','))
        {
            foreach (var c in frame)
            {
                // Any character other than 'v' counts as a release.
                change(c == 'v');
            }

            host.Step();
            seen.Add(watcher.Frame);
        }

        return string.Join(',', seen);
    }

    private sealed class KeyWatcher : Component
    {
        public readonly List<string> Seen = [];

        public Vector2 LastDelta;

        public float LastScroll;

        /// <summary>
        /// Play replaces this to watch a mouse button instead; tests that leave it alone watch the
        /// D key.
        /// </summary>
        public Func<InputState, string> Read = ReadKey;

        public string Frame = "";

        protected override void Update()
        {
            var input = Run.Current.Input;
            Frame = Read(input);
            // A press frame also reads as held, so down has to be tested first, or "down" would
            // never be recorded.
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
