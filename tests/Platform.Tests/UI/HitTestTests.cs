/*
 * Tests which graphic wins at a screen point, and the order in which graphics are drawn. The
 * buttons share the screen's centre, 960, 540, so a single click could reach any of them, and the
 * names they record tell which one took it. Canvas sort order decides first, then the hierarchy:
 * children over parents and later siblings over earlier ones.
 */
using System.Numerics;
using Headway.Platform.UI;

namespace Headway.Platform.Tests.UI;

public sealed class HitTestTests
{
    /// <summary>
    /// Says what is done to the Top button or its holder before the click. Plain changes nothing
    /// and so has no case in the switch.
    /// </summary>
    public enum Cover
    {
        Plain,
        NotARaycastTarget,
        GroupLetsThrough,
        GroupNotInteractable,
        Inactive,
        ClippedAway,
    }

    /// <summary>
    /// The two group cases differ: a group that does not block raycasts lets the click fall through
    /// to Bottom, while one that is not interactable still stops it, so neither button is clicked
    /// and the expected name is empty.
    /// </summary>
    [Theory]
    [InlineData(Cover.Plain, "Top")]
    [InlineData(Cover.NotARaycastTarget, "Bottom")]
    [InlineData(Cover.GroupLetsThrough, "Bottom")]
    [InlineData(Cover.GroupNotInteractable, "")]
    [InlineData(Cover.Inactive, "Bottom")]
    [InlineData(Cover.ClippedAway, "Bottom")]
    public void A_click_goes_to_the_topmost_button_that_blocks_the_pointer(Cover cover, string expected)
    {
        using var ui = new UiFixture();
        var clicked = new List<string>();
        OverlappingButton("Bottom", ui.Canvas.Transform, clicked);
        // The holder comes after Bottom, which puts Top over it. Groups and the mask go on the
        // holder, so they must act on what lies beneath it in the hierarchy.
        var holder = UiFactory.Rect("Holder", ui.Canvas.Transform);
        holder.FillParent();
        var top = OverlappingButton("Top", holder.Transform, clicked);
        switch (cover)
        {
            case Cover.NotARaycastTarget:
                top.GetComponent<Image>()!.RaycastTarget = false;
                break;
            case Cover.GroupLetsThrough:
                holder.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
                break;
            case Cover.GroupNotInteractable:
                holder.SceneObject.AddComponent<CanvasGroup>().Interactable = false;
                break;
            case Cover.Inactive:
                top.SceneObject.SetActive(false);
                break;
            case Cover.ClippedAway:
                // The mask's rectangle sits elsewhere, so the part of the button over the bottom one is cut away.
                holder.SceneObject.AddComponent<RectMask>();
                // The holder shrinks to 100 by 100 around the point 100, 100, so it spans 50 to
                // 150. Top's position depends on its holder, so it is then set back over the
                // centre, outside the mask.
                holder.Place(Vector2.Zero, Vector2.Zero, new Vector2(100f, 100f), new Vector2(100f, 100f));
                top.Transform.Position = new Vector3(960f, 540f, 0f);
                break;
        }

        ui.Driver.ClickAt(new Vector2(960f, 540f));

        Assert.Equal(expected == "" ? [] : new[] { expected }, clicked);
    }

    [Fact]
    public void A_canvas_with_a_higher_sort_order_is_hit_first_whatever_its_creation_order()
    {
        using var ui = new UiFixture();
        var clicked = new List<string>();
        // The canvases are made in the order first, 5, 1, so neither creation order nor its
        // reverse gives the expected result.
        var upper = UiFactory.Canvas("Upper", sortOrder: 5);
        var lower = UiFactory.Canvas("Lower", sortOrder: 1);
        OverlappingButton("OnLower", lower.Transform, clicked);
        OverlappingButton("OnUpper", upper.Transform, clicked);
        OverlappingButton("OnFirst", ui.Canvas.Transform, clicked);
        ui.Host.Step();

        ui.Driver.ClickAt(new Vector2(960f, 540f));

        Assert.Equal(["OnUpper"], clicked);
        // RaycastAll lists the hits from the top down; the click above went to its first entry
        // alone.
        Assert.Equal(["OnUpper", "OnLower", "OnFirst"], UiEvents.RaycastAll(new Vector2(960f, 540f)).Select(g => g.Name));
    }

    [Fact]
    public void The_draw_list_draws_canvases_by_sort_order_and_later_siblings_over_earlier_ones()
    {
        using var ui = new UiFixture();
        // Made before the window but sorted after it, so Shade must come last in the list.
        var overlay = UiFactory.Canvas("Overlay", sortOrder: 10);
        UiFactory.Panel("Shade", overlay.Transform, Color.Black.WithAlpha(0.5f));
        var window = UiFactory.Panel("Window", ui.Canvas.Transform, Color.White);
        UiFactory.Image("Icon", window.Transform, Color.Red);
        UiFactory.Panel("Later", ui.Canvas.Transform, Color.Blue);
        // A fully transparent panel yields no triangles, so its name is missing below.
        UiFactory.Panel("Hidden", ui.Canvas.Transform, Color.Clear);

        var list = UiDrawList.Collect();

        var drawn = list.Commands.Where(c => c.Kind == UiDrawKind.Triangles).Select(c => c.Source!.Name);
        Assert.Equal(["Window", "Icon", "Later", "Shade"], drawn);
        Assert.Equal(0.5f, list.Commands.Single(c => c.Source?.Name == "Shade").Color.A, 3);
    }

    /// <summary>
    /// Centres the button in its parent, so under a full-screen parent it covers 810 to 1110 by 440
    /// to 640, and adds its name to the caller's list on each click.
    /// </summary>
    private static Button OverlappingButton(string name, Transform parent, List<string> clicked)
    {
        var button = UiFactory.Button(name, parent, name, () => clicked.Add(name), new Vector2(300f, 200f));
        button.RectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(300f, 200f));
        return button;
    }
}
