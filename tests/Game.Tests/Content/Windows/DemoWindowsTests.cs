/*
 * Drives the demo windows on a headless host by clicks, scrolling and simulated time. The
 * constructor loads the demo scene and then makes the driver, and each test starts from that menu
 * with a host of its own, since xUnit builds a new instance for each test. Tests act through
 * object paths under the canvas, step the host so that transitions can run, then read the window
 * history or the objects themselves.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;

public sealed class DemoWindowsTests : IDisposable
{
    private const string Canvas = "Interface/Canvas(Clone)/";

    private readonly HeadlessHost host = new();

    private readonly UiTestDriver driver;

    /// <summary>
    /// The order matters: the window templates and the scene builder are registered before
    /// LoadScene asks for the scene by name.
    /// </summary>
    public DemoWindowsTests()
    {
        Screen.SetSize(1280, 720);
        DemoWindows.Register(host.Run.Resources);
        host.Run.Scenes.Register(DemoWindows.SceneName, _ => DemoWindows.BuildInterface());
        host.LoadScene(DemoWindows.SceneName);
        driver = new UiTestDriver(host);
    }

    /// <summary>
    /// Looks the aggregator up again at each read, so it gives the current stack of window ids,
    /// with the lowest window first.
    /// </summary>
    private string[] History => [.. PlatformObject.FindObjectOfType<WindowAgregator>()!.WindowsInHistory.Select(w => w.IdWindow)];

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(DemoWindows.MenuId)]
    [InlineData(DemoWindows.SettingsId)]
    [InlineData(DemoWindows.StationsId)]
    [InlineData(DemoWindows.AboutId)]
    public void Every_demo_window_resolves_to_a_fading_window_template(string id)
    {
        var asset = LoadWindowResource.Find(DemoWindows.SceneName, id);

        Assert.NotNull(asset);
        Assert.Equal(id, asset.Name);
        Assert.NotNull(asset.Window.GetComponent<AnimationTransition>());
        Assert.NotNull(asset.Window.GetComponent<CanvasGroup>());
    }

    [Fact]
    public void Settings_open_the_about_box_and_each_close_returns_to_the_window_beneath()
    {
        driver.Click(Canvas + "DemoMenu/Settings");
        driver.Click(Canvas + "DemoSettings/About");
        Assert.Equal([DemoWindows.MenuId, DemoWindows.SettingsId, DemoWindows.AboutId], History);

        driver.Click(Canvas + "DemoAbout/Close");
        // The closed window is expected to leave the history once its transition has had time to
        // run, hence the step before the assert.
        host.StepSeconds(0.6f);
        Assert.Equal([DemoWindows.MenuId, DemoWindows.SettingsId], History);

        driver.Click(Canvas + "DemoSettings/Close");
        host.StepSeconds(0.6f);
        Assert.Equal([DemoWindows.MenuId], History);
        Assert.True(driver.Find(Canvas + "DemoMenu").GetComponent<Window>()!.Focus);
    }

    [Fact]
    public void The_station_list_hides_the_menu_until_it_closes()
    {
        driver.Click(Canvas + "DemoMenu/Stations");
        var menu = driver.Find(Canvas + "DemoMenu");
        // The menu object is kept from the find above, so the same object can be checked again
        // after the list closes.
        Assert.False(menu.ActiveSelf);
        driver.Scroll(driver.Find(Canvas + "DemoStations/List"), -3f);

        driver.Click(Canvas + "DemoStations/Close");
        host.StepSeconds(0.6f);

        Assert.True(menu.ActiveSelf);
        Assert.Equal([DemoWindows.MenuId], History);
    }

    [Fact]
    public void The_pulsing_depart_button_counts_and_the_slider_shows_its_value()
    {
        host.StepSeconds(0.6f);
        driver.Click(Canvas + "DemoMenu/Depart");
        driver.Click(Canvas + "DemoMenu/Depart");
        driver.Click(Canvas + "DemoMenu/Settings");
        host.StepSeconds(0.6f);
        var slider = driver.Find<Slider>(Canvas + "DemoSettings/Slider");
        var rect = slider.SceneObject.GetComponent<RectTransform>()!.Rect;
        // Clicks at 80 % of the slider's width. The value is accepted from 70 to 90, as the click
        // need not map exactly to 80.
        driver.ClickAt(new Vector2(rect.X + (rect.Width * 0.8f), rect.Center.Y));

        Assert.Equal("Departures: 2", driver.Find<Text>(Canvas + "DemoMenu/Departures").Content);
        // A scale other than one shows that the pulse is running on the button.
        Assert.NotEqual(Vector3.One, driver.Find(Canvas + "DemoMenu/Depart").Transform.LocalScale);
        Assert.InRange(slider.Value, 70f, 90f);
        // The expected label is built from the slider's own value, rounded to a whole number, so
        // it holds wherever in the range the click landed.
        Assert.Equal($"Volume: {slider.Value:0} %", driver.Find<Text>(Canvas + "DemoSettings/Volume").Content);
    }
}
