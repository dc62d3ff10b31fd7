/*
 * Checks that world texts are listed in RenderRegistry under the same rules as other drawn
 * components, and that text set from a character span reads back unchanged. The template itself is
 * never listed, so two copies give two entries.
 */
namespace Headway.Platform.Tests.Rendering;

public sealed class WorldTextTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Texts_are_listed_while_enabled_and_copies_are_listed_on_their_own()
    {
        var template = SceneObject.NewTemplate("sign");
        template.AddComponent<WorldText>().Text = "A";
        var first = PlatformObject.Instantiate(template).GetComponent<WorldText>()!;
        var second = PlatformObject.Instantiate(template).GetComponent<WorldText>()!;
        Assert.Equal(2, RenderRegistry.Texts.Count);

        second.SetText("B".AsSpan());
        // The first copy must still read A: copies begin with the template's text but do not share
        // it afterwards.
        Assert.Equal("A", first.Text);
        Assert.Equal("B", second.Text);

        first.Enabled = false;
        Assert.Equal([second], RenderRegistry.Texts);
        PlatformObject.Destroy(second.SceneObject);
        host.Step();
        Assert.Empty(RenderRegistry.Texts);
    }

    [Theory]
    [InlineData("")]
    [InlineData("21:00:01  00:01")]
    [InlineData("a text longer than the first buffer the text keeps for itself")]
    public void A_text_set_from_characters_reads_back_the_same(string shown)
    {
        var text = new SceneObject("sign").AddComponent<WorldText>();
        // An earlier text has to be replaced in full. With the empty case, leftovers of it would
        // show up in Text or Chars.
        text.Text = "old";

        text.SetText(shown.AsSpan());

        Assert.Equal(shown, text.Text);
        Assert.Equal(shown, new string(text.Chars));
    }
}
