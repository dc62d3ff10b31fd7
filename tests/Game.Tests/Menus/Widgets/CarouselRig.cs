/*
 * Builds a ready carousel for the tests and plays the mouse for it. The constructor wires the
 * controller, listener and cards first and only then steps one frame, in which the carousel builds
 * itself. Drag calls the controller's drag handlers directly while moving the host's mouse, and
 * Settle runs the clock on so that glides can end. Disposing the rig disposes the run beneath it.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Menus;

/// <summary>A carousel of plain cards on a 1920 × 1080 canvas, built at the end of its first frame, dragged by the mouse.</summary>
internal sealed class CarouselRig : IDisposable
{
    private readonly GameRun run = new();

    /// <summary>
    /// Setup runs after the rig's defaults, so it can override them, and before the cards exist.
    /// The inactive argument is the index of one card to switch off; -1 matches none.
    /// </summary>
    public CarouselRig(int cards, Action<CarouselController>? setup = null, int inactive = -1, float width = 1000f)
    {
        Screen.SetSize(1920, 1080);
        var canvas = UiFactory.Canvas();
        var rect = UiFactory.Rect("Carousel", canvas.Transform, new Vector2(width, 400f));
        Carousel = rect.SceneObject.AddComponent<CarouselController>();
        Carousel.TweenSpeed = 4f;
        Carousel.OnChangeElement = new ChangeElementEvent();
        // Attached before the first step, so the change reported by the build is recorded too.
        Carousel.OnChangeElement.AddListener(Changes.Add);
        setup?.Invoke(Carousel);
        for (var i = 0; i < cards; i++)
        {
            var card = UiFactory.Image($"Card {i}", rect.Transform, Color.White, size: new Vector2(100f, 100f));
            // Inactive and later hidden cards stay in this list, which keeps a card's index fixed
            // while the carousel's own numbering shifts.
            Cards.Add(card.SceneObject.AddComponent<CarouselElement>());
            card.SceneObject.SetActive(i != inactive);
        }

        Host.Step();
    }

    public HeadlessHost Host => run.Host;

    public CarouselController Carousel { get; }

    public List<CarouselElement> Cards { get; } = [];

    public List<int> Changes { get; } = [];

    public float Width => Carousel.screenSize.X;

    /// <summary>The cards' indices left to right.</summary>
    public int[] Row => [.. Carousel.elements.Select(e => Cards.IndexOf((CarouselElement)e))];

    /// <summary>
    /// Gives -1 when the carousel has no current card.
    /// </summary>
    public int Current => Carousel.currentElement is CarouselElement c ? Cards.IndexOf(c) : -1;

    public void Drag(float dx, int steps = 4)
    {
        var at = new Vector2(960f, 540f);
        var data = new PointerEventData();
        Host.Input.SetMousePosition(at);
        Carousel.OnBeginDrag(data);
        for (var i = 1; i <= steps; i++)
        {
            // Offsets are measured from the press point: 320 in 4 steps gives 80, 160, 240, 320,
            // with one frame after each.
            Host.Input.SetMousePosition(at + new Vector2(dx * i / steps, 0f));
            Carousel.OnDrag(data);
            Host.Step();
        }

        // No frame follows the release, so callers see the carousel as the release left it and
        // settle it themselves.
        Carousel.OnEndDrag(data);
    }

    public void Settle() => Host.StepSeconds(6f);

    public int Warnings() => run.Warnings("");

    public void Dispose() => run.Dispose();
}
