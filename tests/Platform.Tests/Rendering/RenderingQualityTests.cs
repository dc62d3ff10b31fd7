/*
 * Checks how the quality level, the kind of renderer and an explicit sample count decide
 * multisampling and the shading path, and how a software renderer is told from its name. Both are
 * plain functions, so no host is needed.
 */
namespace Headway.Platform.Tests.Rendering;

public sealed class RenderingQualityTests
{
    /// <summary>
    /// On hardware, level 0 shades per vertex, level 1 per pixel, and level 2 adds multisampling. A
    /// software renderer shades per vertex at the levels tried and multisamples only when asked. An
    /// asked count wins over the level, with 0 meaning off; 99 acts as the top level and -3 as the
    /// lowest.
    /// </summary>
    public static TheoryData<int, bool, int?, bool, ShadingPath> Choices => new()
    {
        // level (of six), software renderer, --msaa, multisampling, shading
        { 5, true, null, false, ShadingPath.PerVertex },
        { 2, true, null, false, ShadingPath.PerVertex },
        { 2, true, 4, true, ShadingPath.PerVertex },
        { 5, false, null, true, ShadingPath.PerPixel },
        { 2, false, null, true, ShadingPath.PerPixel },
        { 1, false, null, false, ShadingPath.PerPixel },
        { 0, false, null, false, ShadingPath.PerVertex },
        { 5, false, 0, false, ShadingPath.PerPixel },
        { 99, false, null, true, ShadingPath.PerPixel },
        { -3, false, null, false, ShadingPath.PerVertex },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_level_the_renderer_and_the_command_line_choose_multisampling_and_shading(
        int level, bool software, int? samplesAsked, bool multisampling, ShadingPath shading) =>
        Assert.Equal(new RenderingQuality(multisampling, shading), RenderingQuality.For(level, 6, software, samplesAsked));

    /// <summary>
    /// A missing name counts as hardware.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData(null, false)]
    public void Software_renderers_are_known_by_their_name(string? renderer, bool software) =>
        Assert.Equal(software, RenderingQuality.IsSoftwareRenderer(renderer));
}
