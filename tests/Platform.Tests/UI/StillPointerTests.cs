/*
 * Checks that hover and clicks stay correct when widgets change beneath a motionless pointer, and
 * that no hit tests are spent when nothing changes. The theory builds two overlapping widgets with
 * a shared journal, rests the pointer on a point, applies one change through ChangeUnder and then
 * looks at which widget was entered and clicked. The second test counts hit tests on a custom
 * graphic over idle frames.
 */
using System.Numerics;
using Headway.Platform.UI;

namespace Headway.Platform.Tests.UI;

/// <summary>A pointer that does not move is looked up again when the interface under it changes.</summary>
public sealed class StillPointerTests
{
    public enum Change
    {
        Shown,
        MovedOver,
        Resized,
        Raised,
        CoverTakesNoClicks,
        CoverCanvasHidden,
    }

    [Theory]
    [InlineData(Change.Shown, "Cover")]
    [InlineData(Change.MovedOver, "Cover")]
    [InlineData(Change.Resized, "Cover")]
    [InlineData(Change.Raised, "Under")]
    [InlineData(Change.CoverTakesNoClicks, "Under")]
    [InlineData(Change.CoverCanvasHidden, "Under")]
    public void A_click_reaches_the_topmost_widget_after_the_interface_changed_under_a_still_pointer(Change change, string topmost)
    {
        using var ui = new UiFixture();
        var point = new Vector2(500f, 500f);
        var journal = new List<string>();
        var under = ui.Box("Under", point, new Vector2(200f, 200f));
        under.SceneObject.AddComponent<PointerProbe>().Journal = journal;
        var coverCanvas = UiFactory.Canvas("Over", sortOrder: 1);
        // Later siblings lie on top, so the cover hides the other widget unless the case places it
        // elsewhere, makes it small or reorders it. Only the hidden-canvas case puts it on the
        // separate canvas, so that disabling that canvas affects the cover alone.
        var cover = ui.Box("Cover", change == Change.MovedOver ? new Vector2(900f, 500f) : point,
            change == Change.Resized ? new Vector2(20f, 20f) : new Vector2(100f, 100f), parent: change == Change.CoverCanvasHidden ? coverCanvas.Transform : null);
        cover.SceneObject.AddComponent<PointerProbe>().Journal = journal;
        if (change == Change.Shown)
        {
            cover.SceneObject.SetActive(false);
        }

        if (change == Change.Resized)
        {
            // The small cover spans x 550 to 570, clear of the pointer at 500. Grown to 200 wide
            // it spans 460 to 660 and reaches the pointer.
            cover.RectTransform.AnchoredPosition = point + new Vector2(60f, 0f);
        }

        if (change == Change.Raised)
        {
            cover.Transform.SetAsLastSibling();
        }

        ui.Driver.MoveTo(point);
        ui.Host.Step(3);
        // Taken before the change and later required to differ from the expected widget, so a case
        // cannot pass merely because its setup was already in the final state.
        var before = journal.LastOrDefault(e => e.EndsWith(":Enter"));

        ChangeUnder(change, cover, under, coverCanvas, point);
        ui.Host.Step(2);
        // Read before the press, so the enter must come from the frames after the change and not
        // from a lookup made by pressing.
        var entered = journal.LastOrDefault(e => e.EndsWith(":Enter"));
        ui.Driver.PointerDown(point);
        ui.Driver.PointerUp();

        Assert.NotEqual(topmost + ":Enter", before);
        Assert.Equal(topmost + ":Enter", entered);
        Assert.Equal(topmost + ":Click", journal.Last(e => e.EndsWith(":Click")));
    }

    [Fact]
    public void A_still_pointer_over_a_still_interface_is_not_looked_up_again()
    {
        using var ui = new UiFixture();
        var item = UiFactory.Rect("Item", ui.Canvas.Transform, new Vector2(100f, 100f));
        // Counted from the canvas centre at (960, 540), this puts the item's centre at (500, 500),
        // under the pointer.
        item.AnchoredPosition = new Vector2(-460f, -40f);
        var graphic = item.SceneObject.AddComponent<CountingGraphic>();
        var probe = item.SceneObject.AddComponent<PointerProbe>();
        ui.Driver.MoveTo(new Vector2(500f, 500f));
        ui.Host.Step();
        // The lookups caused by the move itself are already included, so the later comparison
        // covers the ten idle frames alone.
        var lookups = graphic.Lookups;

        ui.Host.Step(10);

        Assert.Equal(["Item:Enter"], probe.Journal);
        Assert.Equal(lookups, graphic.Lookups);
        Assert.Equal(Vector2.Zero, UiRun.Current.Dispatcher.Mouse.Delta);
    }

    /// <summary>Counts how often the pointer is tested against it.</summary>
    private sealed class CountingGraphic : Graphic
    {
        public int Lookups { get; private set; }

        /// <summary>
        /// Counts and then defers to the base test, so hits turn out as they would for a plain
        /// graphic.
        /// </summary>
        public override bool IsRaycastHit(Vector2 screenPoint)
        {
            Lookups++;
            return base.IsRaycastHit(screenPoint);
        }

        protected override void OnPopulate(UiDrawList list, Color color)
        {
        }
    }

    /// <summary>
    /// Alters one property per case. A new Change value without a case here leaves the hover as it
    /// was, and the test then fails because the enter before and after must differ.
    /// </summary>
    private static void ChangeUnder(Change change, Image cover, Image under, Canvas coverCanvas, Vector2 point)
    {
        switch (change)
        {
            case Change.Shown:
                cover.SceneObject.SetActive(true);
                break;
            case Change.MovedOver:
                cover.RectTransform.AnchoredPosition = point;
                break;
            case Change.Resized:
                cover.RectTransform.SizeDelta = new Vector2(200f, 200f);
                break;
            case Change.Raised:
                under.Transform.SetAsLastSibling();
                break;
            case Change.CoverTakesNoClicks:
                cover.RaycastTarget = false;
                break;
            case Change.CoverCanvasHidden:
                coverCanvas.Enabled = false;
                break;
        }
    }
}
