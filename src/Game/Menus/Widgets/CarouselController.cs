/*
 * Keeps a row of cards around a centre at position zero and decides which one is current.
 * Initialization measures the available area once and calls Rebuild, which lays the active child
 * cards out left to right, adds their toggles and brings far cards round to the left. Steps,
 * toggle clicks and drags go through SetCurrentElement, and Glide then brings that card to the
 * centre. Two lists hold the same cards: elements follows their places on screen and rotates as
 * CheckFirst and CheckLast wrap them, while elementsIndex keeps the order that the current index
 * and the toggles rely on.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

/// <summary>
/// An endless row of cards, the children of this rectangle: dragged sideways, the card nearest the centre is
/// current, and on release the row glides until it sits at the centre. Cards run far off one side come round
/// to the other; page toggles and an automatic advance are optional.
/// </summary>
public partial class CarouselController : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public float TweenSpeed = 1f;

    public CarouselOrientations Orientation = CarouselOrientations.Horizontal;

    public SizeTypes ElementsSize = SizeTypes.Fullscreen;

    public Vector2 Size;

    public float Offset;

    public bool HasToggles;

    public ToggleGroup? TogglesContainer;

    public Toggle? TogglePrefab;

    public bool IsAutoScroll;

    public float AutoScrollTime = 2f;

    public ChangeElementEvent? OnChangeElement;

    public bool IsInitOnStart = true;

    /// <summary>Screen pixels of travel that turn a drag into a page step.</summary>
    public float DragDelta = 300f;

    /// <summary>The cards left to right; rotated as they wrap.</summary>
    public List<ICarouselElement> elements = [];

    /// <summary>The cards in child order, never rotated: indices, toggles and the change event use it.</summary>
    public List<ICarouselElement> elementsIndex = [];

    public List<Toggle> toggles = [];

    public Vector2 dragPosition;

    public Vector2 startDragMousePosition;

    public Vector2 screenSize;

    /// <summary>
    /// Distance from the centre beyond which an end card wraps to the other end.
    /// </summary>
    public float respawnDistance;

    public ICarouselElement? startDragCurrentElement;

    public ICarouselElement? currentElement;

    /// <summary>
    /// Index of the current card in elementsIndex, not in elements.
    /// </summary>
    public int currentElementId;

    public bool isLockRespawn;

    public int minCountElements;

    public bool isInit;

    /// <summary>
    /// Holds only the automatic advance's timer; drags and glides go on.
    /// </summary>
    public bool isPaused;

    public void Initialization()
    {
        if (isInit)
        {
            return;
        }

        var rect = ElementsSize == SizeTypes.Custom
            ? SceneObject.GetOrAddComponent<RectTransform>()
            : GetComponentInParent<Canvas>()?.SceneObject.GetComponent<RectTransform>();
        screenSize = rect?.Size ?? Vector2.Zero;
        Rebuild();
        isInit = true;
    }

    public void Rebuild()
    {
        while (toggles.Count > 0)
        {
            Destroy(toggles[0].SceneObject);
            toggles.RemoveAt(0);
        }

        // AddElement subscribes again to the cards that remain; without this step such a card
        // would call the handler twice.
        foreach (var card in elements)
        {
            card.OnSwitchOff -= OnElementSwitchOff;
        }

        elements = [];
        toggles = [];
        foreach (var child in Transform.Children.ToArray())
        {
            AddElement(child);
        }

        // Copied before the first SetCurrentElement, which looks up the card's index here.
        elementsIndex = [.. elements];
        for (var i = 0; i < toggles.Count; i++)
        {
            toggles[i].SetIsOnWithoutNotify(i == 0);
        }

        if (elements.Count == 0)
        {
            currentElement = null;
            return;
        }

        SetCurrentElement(elementsIndex[0]);
        UpdateRespawnDistance();
        if (ElementsSize == SizeTypes.Custom && Size.X > 0.01f)
        {
            // A width of 1080 with cards of 300 and an Offset of 20 gives 1080 / 310, cut to 3, so
            // a row of three cards or fewer does not wrap.
            minCountElements = (int)(screenSize.X / (Size.X + (Offset * 0.5f)));
            if (elements.Count <= minCountElements)
            {
                isLockRespawn = true;
            }
        }

        // Spreads the row to both sides of the centre. Five cards 1000 wide start at 0 to 4000
        // with a respawn distance of 2475, so the card at 4000 goes to -1000, the one at 3000 to
        // -2000, and the row spans -2000 to 2000.
        for (var i = 0; i < elements.Count / 2; i++)
        {
            CheckLast();
        }

        if (IsAutoScroll)
        {
            StopAllRoutines();
            StartRoutine(AutoScroll());
        }
    }

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    public void MoveToPreviousElement()
    {
        StopAllRoutines();
        StepTo(-1);
        Glide();
    }

    public void MoveToNextElement()
    {
        StopAllRoutines();
        StepTo(1);
        Glide();
    }

    // A carousel whose cards all left is inactive and starts nothing.
    private void Glide()
    {
        if (currentElement != null && elementsIndex.Count > 0 && SceneObject.ActiveInHierarchy)
        {
            StartRoutine(TweenToElement(currentElement));
        }
    }

    protected override void Start() => StartRoutine(InitAtEndOfFrame());

    protected override void OnEnable()
    {
        // Before initialization there is nothing to advance, and Rebuild starts the timer itself;
        // a later enabling restarts what OnDisable stopped.
        if (IsAutoScroll && isInit && elements.Count > 0)
        {
            StartRoutine(AutoScroll());
        }
    }

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnDestroy()
    {
        foreach (var card in elements)
        {
            card.OnSwitchOff -= OnElementSwitchOff;
        }
    }

    private void AddElement(Transform child)
    {
        if (!child.SceneObject.ActiveSelf || child.SceneObject.GetComponent<ICarouselElement>() is not { } card)
        {
            return;
        }

        card.OnSwitchOff += OnElementSwitchOff;
        if (child.SceneObject.GetComponent<RectTransform>() is { } rect)
        {
            // Sized before it is placed, since the position below uses the card's width.
            rect.SizeDelta = ElementsSize == SizeTypes.Custom ? Size : screenSize;
        }

        if (elements.Count == 0)
        {
            card.Translate(-card.Position);
        }
        else
        {
            var previous = elements[^1];
            // Cards 300 wide with a gap of 20 land at 0, 320 and 640.
            var x = previous.Position.X + card.Size.X + Gap;
            card.Translate(new Vector2(x, previous.Position.Y) - card.Position);
        }

        elements.Add(card);
        if (HasToggles && TogglePrefab != null && TogglesContainer != null)
        {
            AddToggle();
        }
    }

    private void AddToggle()
    {
        var toggle = Instantiate(TogglePrefab!, TogglesContainer!.Transform);
        toggle.SceneObject.SetActive(true);
        toggle.Group = TogglesContainer;
        var trigger = toggle.SceneObject.GetOrAddComponent<PointerTrigger>();
        trigger.OnClick.AddListener(_ => OnToggleClick(toggle));
        toggles.Add(toggle);
    }

    /// <summary>
    /// The toggle's index is looked up at the click, because cards that leave shorten the list
    /// after the listener was added.
    /// </summary>
    private void OnToggleClick(Toggle toggle)
    {
        var index = toggles.IndexOf(toggle);
        if (index < 0 || index >= elementsIndex.Count)
        {
            return;
        }

        StopAllRoutines();
        SetCurrentElement(elementsIndex[index]);
        Glide();
    }

    private float Gap => ElementsSize == SizeTypes.Custom ? Offset : 0f;

    /// <summary>
    /// The old card is told before the new one, and listeners run last, when the index and the
    /// toggle are already set. Choosing the current card again repeats all of it.
    /// </summary>
    private void SetCurrentElement(ICarouselElement card)
    {
        (currentElement as IDeactivatable)?.Deactivate();
        currentElement = card;
        (card as IActivatable)?.Activate();
        currentElementId = elementsIndex.IndexOf(card);
        if (HasToggles && currentElementId >= 0 && currentElementId < toggles.Count)
        {
            toggles[currentElementId].IsOn = true;
        }

        OnChangeElement?.Invoke(currentElementId);
    }

    // Steps by index order, wrapping at both ends.
    private void StepTo(int step)
    {
        var count = elementsIndex.Count;
        if (count == 0)
        {
            return;
        }

        // A remainder keeps its sign in C#, so count is added: one step back from 0 among 5 gives
        // -1, then 4.
        SetCurrentElement(elementsIndex[(((currentElementId + step) % count) + count) % count]);
    }

    /// <summary>
    /// Takes 45% of the row's span, measured with extra room at the left. Positions enter only as a
    /// difference, so sliding the row leaves the result alone, while losing a card changes it.
    /// </summary>
    private void UpdateRespawnDistance()
    {
        if (elements.Count == 0)
        {
            return;
        }

        var first = elements[0];
        var last = elements[^1];
        respawnDistance = ((last.Position.X + (last.Size.X * 0.5f)) - (first.Position.X - first.Size.X)) * 0.45f;
    }

    /// <summary>
    /// Moves at most one card per call and rotates the list with it, so elements stays in
    /// left-to-right order.
    /// </summary>
    private void CheckLast()
    {
        if (isLockRespawn || elements.Count == 0)
        {
            return;
        }

        var first = elements[0];
        var last = elements[^1];
        if (MathF.Abs(last.Position.X) > respawnDistance)
        {
            last.Translate(new Vector2(first.Position.X - last.Size.X - Gap - last.Position.X, 0f));
            elements.RemoveAt(elements.Count - 1);
            elements.Insert(0, last);
        }
    }

    private void CheckFirst()
    {
        if (isLockRespawn || elements.Count == 0)
        {
            return;
        }

        var first = elements[0];
        var last = elements[^1];
        if (MathF.Abs(first.Position.X) > respawnDistance)
        {
            first.Translate(new Vector2(last.Position.X + first.Size.X + Gap - first.Position.X, 0f));
            elements.RemoveAt(0);
            elements.Add(first);
        }
    }

    /// <summary>
    /// Returns null for an empty row; at equal distance the card earlier in elements wins.
    /// </summary>
    private ICarouselElement? CenterElement()
    {
        ICarouselElement? centre = null;
        var best = float.MaxValue;
        foreach (var card in elements)
        {
            var distance = MathF.Abs(card.Position.X);
            if (distance < best)
            {
                best = distance;
                centre = card;
            }
        }

        return centre;
    }
}
