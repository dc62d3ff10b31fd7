/*
 * Checks small scene components and helpers whose effect on this build is mostly to remove
 * themselves, return a fixed value or clear a flag. Tests of self-removal add the component to an
 * active object and step one frame, whereas the orientation test keeps its object inactive and
 * calls the methods by hand.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Economy;

/// <summary>The platform hooks the scenes name: what each does on this build.</summary>
public sealed class PlatformHooksTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void An_osx_label_placed_in_a_scene_leaves_no_object_behind()
    {
        var parent = new SceneObject("Canvas");
        var holder = new SceneObject("OSX");
        holder.Transform.SetParent(parent.Transform);
        holder.AddComponent<OSXHandler>();
        run.Host.Step();

        // The whole object goes here, including its place under the parent, and the static
        // Instance is left empty.
        Assert.True(holder.destroyed);
        Assert.Null(OSXHandler.Instance);
        Assert.Null(parent.Transform.Find("OSX"));
    }

    [Fact]
    public void The_layout_fix_removes_itself_and_leaves_the_padding()
    {
        var holder = new SceneObject("Row");
        var group = holder.AddComponent<HorizontalLayoutGroup>();
        group.Padding = Padding.All(4f);
        var fix = holder.AddComponent<IPhoneXLayoutFix>();
        fix.layoutGroup = group;
        run.Host.Step();

        // Only the component is removed; the holder can still be queried and its layout group
        // keeps its padding of 4.
        Assert.Null(holder.GetComponent<IPhoneXLayoutFix>());
        Assert.Equal(Padding.All(4f), group.Padding);
    }

    [Fact]
    public void Turning_to_the_padded_way_adds_the_offset_and_back_restores_the_default()
    {
        var holder = new SceneObject("Row");
        // An active fix removes itself within a frame, as the test above shows, so the holder
        // stays inactive and the padding logic is called directly.
        holder.SetActive(false);
        var group = holder.AddComponent<HorizontalLayoutGroup>();
        var fix = holder.AddComponent<IPhoneXLayoutFix>();
        fix.layoutGroup = group;
        fix.offset = new Padding(40f, 0f, 0f, 10f);
        fix.defaultOffset = Padding.All(2f);
        group.Padding = Padding.All(2f);
        var held = DeviceOrientation.LandscapeLeft;
        // The lambda reads the local variable on each call, so assigning held turns the device.
        IPhoneXLayoutFix.CurrentOrientation = () => held;

        fix.CacheAndPad();
        Assert.Equal(Padding.All(2f), group.Padding);
        held = DeviceOrientation.LandscapeRight;
        fix.FollowOrientation();
        // The offset is added to the default side by side: 40+2, 0+2, 0+2 and 10+2.
        Assert.Equal(new Padding(42f, 2f, 2f, 12f), group.Padding);
        // A repeat call in the same orientation must change nothing; adding the offset to the
        // current padding again would give 82 and 22.
        fix.FollowOrientation();
        Assert.Equal(new Padding(42f, 2f, 2f, 12f), group.Padding);
        held = DeviceOrientation.LandscapeLeft;
        fix.FollowOrientation();
        Assert.Equal(Padding.All(2f), group.Padding);
    }

    [Fact]
    public void The_country_code_is_us_whatever_the_region()
    {
        Assert.Equal("US", TukLocale.GetCountryCode());
        Assert.True(TukLocale.isLocaleSet);
        Assert.Equal("US", TukLocale._getLocale());
    }

    [Fact]
    public void The_banner_cross_raises_what_the_scene_bound_and_the_banner_settings_clear_the_flag()
    {
        var holder = new SceneObject("Banner");
        var cross = holder.AddComponent<CustomBottomCrossHandler>();
        var raised = 0;
        cross.CustomEvent!.AddListener(() => raised++);
        cross.CrossButtonClicked();
        // With no event bound the click must pass quietly, so the counter stays at 1.
        cross.CustomEvent = null;
        cross.CrossButtonClicked();

        // The flag is set while the object is inactive, so activation alone, with no frame
        // stepped, has to clear it.
        holder.SetActive(false);
        var settings = holder.AddComponent<UIBannerSettings>();
        settings.banner = true;
        holder.SetActive(true);

        Assert.Equal(1, raised);
        Assert.False(settings.banner);
    }
}
