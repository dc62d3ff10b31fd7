/*
 * Drives the small animated menu widgets on a headless host whose clock moves only when a test
 * steps it, so frame length and elapsed time are exact inputs. Each test builds a bare scene
 * object, adds the widget with the component it animates, steps the host and reads back a sprite,
 * fill or position. The shared run is created anew for each test and disposed after it, as xunit
 * makes one class instance per test.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Menus;
using Headway.Game.Train;

/// <summary>The flip-books, the working bar and the sliding cursors of the menu screens.</summary>
public sealed class AnimatorTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    private static List<Sprite> Sprites(int count) =>
        [.. Enumerable.Range(0, count).Select(i => Sprite.Solid($"f{i}", Color.White))];

    [Fact]
    public void A_sprite_flip_book_enabled_again_starts_at_its_first_frame()
    {
        // Inactive while it is being wired, so the flip-book is first enabled with its frames,
        // image and interval already set.
        var obj = new SceneObject("Anim");
        obj.SetActive(false);
        var image = obj.AddComponent<Image>();
        var anim = obj.AddComponent<CanvasSpriteAnim>();
        anim.Frames = Sprites(3);
        anim.Item = image;
        anim.TimeBetween = 0.1f;
        obj.SetActive(true);
        run.Host.Step();
        Assert.Same(anim.Frames[0], image.Sprite);

        // One and a half intervals of 0.1 s: this lands in the middle of the second frame, clear
        // of either change.
        run.Host.StepSeconds(0.15f);
        Assert.Same(anim.Frames[1], image.Sprite);

        // Switched off and on with no step between. The image still holds frame 1 here, so seeing
        // frame 0 next shows that enabling restarts the book.
        obj.SetActive(false);
        obj.SetActive(true);
        run.Host.Step();
        Assert.Same(anim.Frames[0], image.Sprite);
        Assert.Equal(0, run.Warnings(""));
    }

    [Fact]
    public void A_texture_flip_book_shows_each_texture_an_eighth_of_a_second_then_pauses()
    {
        var obj = new SceneObject("Lamp");
        var image = obj.AddComponent<Image>();
        var anim = obj.AddComponent<UITextureAnimator>();
        anim.textures = Sprites(4);
        anim.speed = 8f;
        anim.delay = 1f;
        // Places the previous finish further back than the 1 s delay, so the first pass starts at
        // once instead of waiting out a pause.
        anim.lastFinish = -10f;
        run.Host.FrameSeconds = 1f / 64f;

        var shown = new List<int>();
        // Forty frames: 4 textures × 8 frames make 32, and the last 8 (0.125 s) fall well inside
        // the 1 s pause.
        for (var i = 0; i < 40; i++)
        {
            run.Host.Step();
            shown.Add(image.Sprite is { } s ? anim.textures.IndexOf(s) : -1);
        }

        // Eight frames of 1/64 s per texture, then the pause holds the last one.
        var runs = shown.Take(32).Chunk(8).Select(c => c.Distinct().Single()).ToArray();
        // Single() throws if a block of eight mixes two textures, so a change even one frame off
        // the boundary fails before this comparison.
        Assert.Equal([0, 1, 2, 3], runs);
        Assert.All(shown.Skip(32), i => Assert.Equal(3, i));
        Assert.True(anim.lastFinish > 0f);
    }

    [Fact]
    public void The_working_bar_grows_from_the_left_then_recedes_to_the_right()
    {
        var obj = new SceneObject("Bar");
        var image = obj.AddComponent<Image>();
        var bar = obj.AddComponent<InfiniteBar>();
        bar.speed = 2f;
        run.Host.FrameSeconds = 0.1f;
        // Three frames of 0.1 s at speed 2 come to 0.6 of the bar; the wide range below leaves
        // room for a first frame that adds nothing.
        run.Host.Step(3);
        Assert.Equal(0, image.FillOrigin);
        var growing = image.FillAmount;
        Assert.InRange(growing, 0.3f, 0.7f);

        // Eight frames now make 0.8 s, or 1.6 bar lengths: past full, so the bar has turned and
        // empties towards the right edge.
        run.Host.Step(5);
        Assert.Equal(1, image.FillOrigin);
        Assert.False(bar.toRight);
        var last = image.FillAmount;
        // The limit of 20 frames keeps a bar that never turns from looping forever; the assertion
        // after the loop then fails. The frame of the turn is also held to a fill no greater than
        // the last.
        for (var i = 0; i < 20 && !bar.toRight; i++)
        {
            run.Host.Step();
            Assert.True(image.FillAmount <= last);
            last = image.FillAmount;
        }

        Assert.True(bar.toRight);
        Assert.Equal(0, image.FillOrigin);
        Assert.Equal(0f, image.FillAmount);
    }

    [Fact]
    public void A_bar_without_an_image_removes_itself()
    {
        var bar = new SceneObject("Bar").AddComponent<InfiniteBar>();
        run.Host.Step(2);
        // The removed component is still referenced by the variable, so its absence is read from
        // the object that carried it.
        Assert.Null(bar.SceneObject.GetComponent<InfiniteBar>());
    }

    [Fact]
    public void The_panel_cursor_glides_from_its_own_place()
    {
        var root = new SceneObject("Tabs");
        var a = new SceneObject("A");
        a.Transform.SetParent(root.Transform);
        a.AddComponent<ItemPanel>();
        a.Transform.Position = new Vector3(100f, 0f, 0f);
        var b = new SceneObject("B");
        b.Transform.SetParent(root.Transform);
        b.AddComponent<ItemPanel>();
        b.Transform.Position = new Vector3(300f, 0f, 0f);
        var cursor = new SceneObject("Cursor");
        cursor.Transform.Position = new Vector3(200f, 0f, 0f);
        var tween = cursor.AddComponent<TweenTransform>();
        tween.Duration = 1f;
        tween.Enabled = false;
        // Added after both panels are parented: its list is expected to hold them straight away,
        // before any step. The cursor stays outside this root.
        var controller = root.AddComponent<PanelTweenController>();
        controller.tweenCursor = tween;
        Assert.Equal(2, controller.panels.Count);

        controller.SetCursor(0);
        run.Host.FrameSeconds = 0.05f;
        run.Host.StepSeconds(0.5f);
        // Halfway through the 1 s glide from 200 to 100 the cursor should be near 150. A glide
        // that began at panel B (300) would be at 200 and fail.
        Assert.InRange(cursor.Transform.Position.X, 130f, 170f);
        // Brings the total to 1.2 s, past the tween's duration, so the cursor must have arrived.
        run.Host.StepSeconds(0.7f);
        Assert.Equal(100f, cursor.Transform.Position.X, 0.01f);
    }

    public static TheoryData<string, int, int> SubPageSteps() => new()
    {
        { "previous", 0, 2 },
        { "next", 2, 0 },
        { "next", 0, 1 },
        { "previous", 1, 0 },
    };

    [Theory]
    [MemberData(nameof(SubPageSteps))]
    public void The_sub_page_arrows_wrap_and_select_the_graph(string step, int from, int expected)
    {
        // Never handed to the cursor, yet its page number is expected to follow; it has to exist
        // before the cursor's first step.
        var graphs = new SceneObject("Graphs").AddComponent<GraphsManager>();
        var marks = new[] { "Mood", "Trips", "Ticket" }.Select(n => new SceneObject(n).Transform).ToArray();
        marks[0].Position = new Vector3(0f, 0f, 0f);
        marks[1].Position = new Vector3(100f, 0f, 0f);
        marks[2].Position = new Vector3(200f, 0f, 0f);
        var cursorObj = new SceneObject("Cursor");
        var cursor = cursorObj.AddComponent<CursorAnimate>();
        cursor.tweenItem = cursorObj.AddComponent<TweenTransform>();
        (cursor.Mood, cursor.Trips, cursor.Ticket) = (marks[0], marks[1], marks[2]);
        cursor.Labels = [.. Enumerable.Range(0, 3).Select(i => new SceneObject($"L{i}").AddComponent<Text>())];
        run.Host.Step();
        // The first step leaves the cursor on the middle page, so each case must click its own
        // starting page before using an arrow.
        Assert.Equal(1, cursor.curCursor);

        cursor.ClickCursor(from);
        if (step == "next")
        {
            cursor.NextSubPage();
        }
        else
        {
            cursor.PrevSubPage();
        }

        Assert.Equal(expected, cursor.curCursor);
        Assert.Equal(expected, graphs.numPage);
        Assert.Equal(cursor.Active, cursor.Labels[expected].Color);
        // Every label but the selected one must be back in the inactive colour, including the
        // label of the page just left.
        Assert.All(cursor.Labels.Where((_, i) => i != expected), l => Assert.Equal(cursor.NonActive, l.Color));
        run.Host.StepSeconds(1.5f);
        Assert.Equal(marks[expected].Position.X, cursorObj.Transform.Position.X, 0.01f);
    }
}
