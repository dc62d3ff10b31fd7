/*
 * Checks which card a carousel treats as current, and where its cards lie, after builds, drags,
 * steps, pauses and removals. Each test makes its own rig, which has already built the carousel
 * when its constructor returns, then acts through the rig or the controller. Current changes as
 * soon as a step begins, while positions are compared only after the rig has settled. The named
 * cases share one theory whose switch picks the scenario by its text.
 */
namespace Headway.Game.Tests;

using Headway.Game.Menus;

/// <summary>The endless card row: building, drags, steps, wrapping, the automatic advance and cards that leave.</summary>
public sealed class CarouselControllerTests
{
    /// <summary>
    /// These strings are also the switch labels below, so both must be edited together; a name
    /// without a label ends in the exception of the default branch.
    /// </summary>
    public static TheoryData<string> Cases() =>
    [
        "three fullscreen cards build around card 0",
        "a long drag right with card 0 still centred steps to the last card",
        "a drag that centred another card only glides to it",
        "four custom cards in 1000 never wrap",
        "no active cards build empty and ignore drags",
        "one card does not drag and hiding it deactivates the carousel",
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_carousel(string name)
    {
        switch (name)
        {
            case "three fullscreen cards build around card 0":
            {
                using var rig = new CarouselRig(3);
                // The last card is placed left of card 0, so a step either way has a neighbour to
                // show from the start.
                Assert.Equal([2, 0, 1], rig.Row);
                Assert.Equal([-rig.Width, 0f, rig.Width], rig.Carousel.elements.Select(e => e.Position.X));
                Assert.Equal(0, rig.Current);
                // The build itself reports card 0, which is why the later expected lists begin
                // with 0.
                Assert.Equal([0], rig.Changes);
                break;
            }

            case "a long drag right with card 0 still centred steps to the last card":
            {
                using var rig = new CarouselRig(3);
                // Cards lie one width (1000) apart, so at 320 card 0 is still nearer the centre
                // than card 2 at -680. The step comes from the release, not from the drag.
                rig.Drag(320f);
                Assert.Equal(2, rig.Current);
                rig.Settle();
                Assert.InRange(rig.Cards[2].Position.X, -0.01f, 0.01f);
                Assert.Equal([0, 2], rig.Changes);
                break;
            }

            case "a drag that centred another card only glides to it":
            {
                using var rig = new CarouselRig(5, c => (c.ElementsSize, c.Size, c.Offset, c.DragDelta) = (SizeTypes.Custom, new(200f, 100f), 40f, 100f), width: 2000f);
                // Cards are 200 + 40 = 240 apart: after -150 card 0 lies at -150 and card 1 at 90,
                // so card 1 is already centred. The drag also exceeds DragDelta (100), but must
                // not step on to card 2.
                rig.Drag(-150f);
                Assert.Equal(1, rig.Current);
                rig.Settle();
                Assert.Equal(1, rig.Current);
                Assert.InRange(rig.Cards[1].Position.X, -0.01f, 0.01f);
                break;
            }

            case "four custom cards in 1000 never wrap":
            {
                using var rig = new CarouselRig(4, c => (c.ElementsSize, c.Size, c.Offset) = (SizeTypes.Custom, new(200f, 100f), 40f));
                Assert.Equal(4, rig.Carousel.minCountElements);
                Assert.True(rig.Carousel.isLockRespawn);
                Assert.Equal([0, 1, 2, 3], rig.Row);
                // Pulls the row almost three card spacings left, and the step after it pushes
                // further the same way; the order must survive both.
                rig.Drag(-700f, steps: 10);
                rig.Settle();
                rig.Carousel.MoveToNextElement();
                rig.Settle();
                Assert.Equal([0, 1, 2, 3], rig.Row);
                // Measured from card 0, so the result depends only on the 240 spacing and not on
                // where the row came to rest.
                Assert.Equal([0f, 240f, 480f, 720f], rig.Row.Select(i => MathF.Round(rig.Cards[i].Position.X - rig.Cards[0].Position.X, 2)));
                break;
            }

            case "no active cards build empty and ignore drags":
            {
                // The only card is the inactive one, which leaves the carousel nothing to build
                // from.
                using var rig = new CarouselRig(1, inactive: 0);
                Assert.Null(rig.Carousel.currentElement);
                rig.Drag(400f);
                rig.Carousel.MoveToNextElement();
                rig.Settle();
                Assert.Empty(rig.Changes);
                Assert.Null(rig.Carousel.currentElement);
                break;
            }

            case "one card does not drag and hiding it deactivates the carousel":
            {
                using var rig = new CarouselRig(1);
                rig.Drag(400f);
                Assert.Equal(0f, rig.Cards[0].Position.X);
                rig.Cards[0].Hide();
                Assert.False(rig.Carousel.SceneObject.ActiveSelf);
                Assert.Empty(rig.Carousel.elements);
                // Called on the emptied, deactivated carousel: it must neither throw nor log a
                // warning.
                rig.Carousel.MoveToNextElement();
                Assert.Equal(0, rig.Warnings());
                break;
            }

            default:
                throw new ArgumentOutOfRangeException(nameof(name));
        }
    }

    [Fact]
    public void Pause_holds_the_dwell_timer_and_resume_goes_on_from_where_it_stopped()
    {
        using var rig = new CarouselRig(3, c => (c.IsAutoScroll, c.AutoScrollTime) = (true, 1f));
        // The dwell is 1 s. After 0.6 s and a pause, 0.3 s more makes 0.9 and nothing moves;
        // another 0.2 makes 1.1 and card 1 comes. A timer restarted by Resume would have reached
        // only 0.5.
        rig.Host.StepSeconds(0.6f);
        rig.Carousel.Pause();
        rig.Host.StepSeconds(2f);
        Assert.Equal(0, rig.Current);

        rig.Carousel.Resume();
        rig.Host.StepSeconds(0.3f);
        Assert.Equal(0, rig.Current);
        rig.Host.StepSeconds(0.2f);
        Assert.Equal(1, rig.Current);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void After_a_card_before_the_current_one_leaves_the_steps_count_from_the_current_card(bool next, int expected)
    {
        using var rig = new CarouselRig(4);
        // One step back from card 0 wraps to card 3, which puts card 1 before the current card in
        // the numbering.
        rig.Carousel.MoveToPreviousElement();
        rig.Settle();
        Assert.Equal(3, rig.Current);

        var changes = rig.Changes.Count;
        rig.Cards[1].Hide();
        // With card 1 gone the remaining cards 0, 2, 3 are numbered 0, 1, 2, so the id drops from
        // 3 to 2 while the card stays the same. No change is reported for that.
        Assert.Equal(2, rig.Carousel.currentElementId);
        Assert.Equal(changes, rig.Changes.Count);
        if (next)
        {
            rig.Carousel.MoveToNextElement();
        }
        else
        {
            rig.Carousel.MoveToPreviousElement();
        }

        // Current counts in the rig's full list, hidden card included: next wraps from card 3 to
        // card 0, and previous goes to card 2.
        Assert.Equal(expected, rig.Current);
        rig.Settle();
        Assert.InRange(rig.Cards[expected].Position.X, -0.01f, 0.01f);
        Assert.Equal(0, rig.Warnings());
    }
}
