/*
 * Exercises the canvas tweeners for alpha and colour, a fade that cleans up after itself, and the
 * helpers that prepare or follow a tween. Tests build scene objects by hand and either read values
 * at once, to prove that a call acts without a frame, or step the GameRun host to let time pass.
 * Where a tweener is only being read or written directly, it is disabled first so that its own
 * animation can't change the result.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class TweenAlphaCanvasTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Single-bit values let a row combine components with |, and HasFlag then picks which ones to
    /// add.
    /// </summary>
    [Flags]
    public enum Parts
    {
        Image = 1,
        Renderer = 2,
        Text = 4,
        Group = 8,
    }

    /// <summary>
    /// Together the rows rank image over text, text over renderer, and renderer over group. Rows
    /// won by a text read 1 and not the 0.7 it is given, yet their write does reach the text.
    /// </summary>
    public static TheoryData<Parts, float, string> Precedence => new()
    {
        // what the object has, what the alpha reads, which part a write reaches
        { Parts.Image | Parts.Text | Parts.Group, 0.8f, "image" },
        { Parts.Renderer | Parts.Group, 0.6f, "renderer" },
        { Parts.Text | Parts.Group, 1f, "text" },
        { Parts.Group, 1f, "group" },
        { Parts.Text | Parts.Renderer, 1f, "text" },
    };

    [Theory]
    [MemberData(nameof(Precedence))]
    public void The_alpha_reads_and_writes_the_first_part_the_object_has(Parts parts, float reads, string written)
    {
        var obj = new SceneObject("Faded");
        var image = parts.HasFlag(Parts.Image) ? obj.AddComponent<Image>() : null;
        var renderer = parts.HasFlag(Parts.Renderer) ? obj.AddComponent<MeshRenderer>() : null;
        var text = parts.HasFlag(Parts.Text) ? obj.AddComponent<Text>() : null;
        var group = parts.HasFlag(Parts.Group) ? obj.AddComponent<CanvasGroup>() : null;
        // Each colour gets its own alpha, so the number read identifies its source; the group is
        // left at 1. An absent part is null and its assignment is skipped.
        image?.Color = Color.White.WithAlpha(0.8f);
        renderer?.Color = Color.White.WithAlpha(0.6f);
        text?.Color = Color.White.WithAlpha(0.7f);
        var fade = obj.AddComponent<TweenAlphaCanvas>();
        fade.Enabled = false;

        Assert.Equal(reads, fade.alpha);
        fade.value = 0.25f;

        // An absent part falls back to its untouched value, so its line passes. For image, text
        // and group, only the image must read 0.25, while text stays at 0.7 and group at 1.
        Assert.Equal(written == "image" ? 0.25f : 0.8f, image?.Color.A ?? 0.8f);
        Assert.Equal(written == "renderer" ? 0.25f : 0.6f, renderer?.Color.A ?? 0.6f);
        Assert.Equal(written == "text" ? 0.25f : 0.7f, text?.Color.A ?? 0.7f);
        Assert.Equal(written == "group" ? 0.25f : 1f, group?.Alpha ?? 1f);
    }

    [Fact]
    public void Begin_with_no_duration_on_a_canvas_group_sets_it_at_once_and_leaves_the_tweener_disabled()
    {
        var obj = new SceneObject("Page");
        var group = obj.AddComponent<CanvasGroup>();

        // No frame is stepped before the assertions, so the value must be applied inside Begin
        // itself.
        var fade = TweenAlphaCanvas.Begin(obj, 0f, 0.3f);

        Assert.Equal(0.3f, group.Alpha);
        Assert.False(fade.Enabled);
        Assert.Equal(0.3f, fade.alphaGroup);
    }

    [Fact]
    public void Begin_fades_from_the_current_alpha_to_the_one_given()
    {
        var image = UiFactory.Image("Icon", UiFactory.Canvas().Transform, Color.White.WithAlpha(0.5f));

        var fade = TweenAlphaCanvas.Begin(image.SceneObject, 0.5f, 0f);
        // One second is twice the duration, which leaves room for the tween to reach exactly 0 and
        // switch itself off. The recorded from value shows that Begin took the image's 0.5 as its
        // start.
        run.Host.StepSeconds(1f);

        Assert.Equal(0.5f, fade.from);
        Assert.Equal(0f, image.Color.A);
        Assert.False(fade.Enabled);
    }

    [Fact]
    public void The_colour_tweener_tints_the_text_before_the_image_and_applies_its_ends_at_once()
    {
        var obj = new SceneObject("Label");
        var image = obj.AddComponent<Image>();
        var text = obj.AddComponent<Text>();
        var tint = obj.AddComponent<TweenColorCanvas>();
        tint.Enabled = false;
        tint.from = Color.Red;
        tint.to = Color.Blue;

        // The text turns blue while the image keeps its white, so only the preferred part is
        // tinted. Nothing is stepped, because both end methods write directly.
        tint.SetCurrentValueToEnd();

        Assert.Equal(Color.Blue, text.Color);
        Assert.Equal(Color.White, image.Color);
        tint.SetCurrentValueToStart();
        Assert.Equal(Color.Red, tint.color);
    }

    [Fact]
    public void A_fade_on_an_object_without_an_image_removes_itself_and_leaves_the_object()
    {
        var obj = new SceneObject("Bare");
        var fade = obj.AddComponent<TweenCanvas>();

        run.Host.Step(3);

        // The component is destroyed but its object is not, in contrast to the fade on an image,
        // which ends by removing the whole object.
        Assert.True(fade == null);
        Assert.True(obj.IsAlive);
    }

    [Fact]
    public void A_fade_on_an_image_blends_its_colours_and_then_removes_the_object()
    {
        var image = UiFactory.Image("Flash", UiFactory.Canvas().Transform);
        var fade = image.SceneObject.AddComponent<TweenCanvas>();
        fade.duration = 1f;
        fade.start = Color.White;
        fade.final = Color.Black;

        // Halfway from white to black, red should be near 0.5; the range allows for frame steps
        // and easing. The next step brings the total to 1.1 s, past the one-second duration.
        run.Host.StepSeconds(0.5f);
        Assert.InRange(image.Color.R, 0.35f, 0.65f);
        run.Host.StepSeconds(0.6f);

        Assert.False(image.SceneObject.IsAlive);
    }

    [Fact]
    public void The_helper_puts_its_object_at_its_tweens_start_when_made()
    {
        var obj = new SceneObject("Popped");
        // The object stays inactive until the tweens have their start values, since the helper
        // reads them when it is activated. Both tweens are disabled, so the scale and alpha seen
        // afterwards come from the helper.
        obj.SetActive(false);
        var scale = obj.AddComponent<Headway.Platform.Tweens.TweenScale>();
        scale.From = new System.Numerics.Vector3(0.5f, 0.5f, 1f);
        scale.Enabled = false;
        var group = obj.AddComponent<CanvasGroup>();
        var fade = obj.AddComponent<TweenAlphaCanvas>();
        fade.from = 0f;
        fade.Enabled = false;
        obj.AddComponent<TweenHelper>();

        obj.SetActive(true);

        Assert.Equal(new System.Numerics.Vector3(0.5f, 0.5f, 1f), obj.Transform.LocalScale);
        Assert.Equal(0f, group.Alpha);
    }

    [Fact]
    public void The_lens_shines_as_far_as_its_tweener_has_run_and_a_second_tween_helper_removes_itself()
    {
        var lensImage = UiFactory.Image("Lens", UiFactory.Canvas().Transform);
        var lens = lensImage.SceneObject.AddComponent<LensFlare>();
        // The driver has nothing visible to fade; it only supplies a Factor that runs for one
        // second, which TweenLens carries over to the lens image.
        var item = TweenAlphaCanvas.Begin(new SceneObject("Driver"), 1f, 0f);
        var link = new SceneObject("Link").AddComponent<TweenLens>();
        link.TweenItem = item;
        link.lens = lens;
        var first = new SceneObject("Helper").AddComponent<UITweenHelper>();
        var second = new SceneObject("Helper2").AddComponent<UITweenHelper>();

        run.Host.StepSeconds(0.5f);

        // Compared to two decimals, and then against a range around the half-way point, so that a
        // lens and a tween both stuck at the same value would not pass.
        Assert.Equal(item.Factor, lensImage.Color.A, 2);
        Assert.InRange(lensImage.Color.A, 0.3f, 0.7f);
        Assert.Same(first, UITweenHelper.Instance);
        Assert.True(second == null);
    }
}
