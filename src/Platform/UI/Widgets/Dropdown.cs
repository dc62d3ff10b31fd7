using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>
/// A pop-up list: a caption showing the chosen option; a click opens the list over everything else on the canvas,
/// a click on an option chooses it and closes the list, a click outside closes it. Choosing a different option,
/// from the list or from code, raises <see cref="OnValueChanged"/> with its index.
/// </summary>
/// <remarks>
/// The list is made from <see cref="Template"/>, an inactive rectangle (normally under this object, anchored
/// below it) holding one item: a button with a label and, optionally, a graphic named "Checkmark" shown on the
/// chosen option. Items are stacked downwards by the item's height unless their parent has a layout group.
/// </remarks>
public sealed partial class Dropdown : Selectable, IPointerClickHandler
{
    private List<string> options = [];

    private int value;

    private SceneObject? list;

    private SceneObject? blocker;

    public Text? CaptionText { get; set; }

    public RectTransform? Template { get; set; }

    public IReadOnlyList<string> Options => options;

    public int Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The chosen option's text; setting it chooses the first option with that text, if any.</summary>
    public string SelectedText
    {
        get => value >= 0 && value < options.Count ? options[value] : "";
        set
        {
            var index = options.IndexOf(value);
            if (index >= 0)
            {
                Value = index;
            }
        }
    }

    public bool IsExpanded => list is not null && list.IsAlive;

    public UiEvent<int> OnValueChanged { get; private set; } = new();

    public void AddOptions(IEnumerable<string> more)
    {
        options.AddRange(more);
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        options.Clear();
        value = 0;
        RefreshShownValue();
    }

    public void SetValueWithoutNotify(int index) => Set(index, notify: false);

    /// <summary>Shows the chosen option's text in the caption.</summary>
    public void RefreshShownValue()
    {
        if (CaptionText is { } caption && caption.IsAlive)
        {
            caption.Content = SelectedText;
        }
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == MouseButton.Left && IsInteractable())
        {
            if (IsExpanded)
            {
                Hide();
            }
            else
            {
                Show();
            }
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshShownValue();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    private void Set(int index, bool notify)
    {
        var clamped = options.Count == 0 ? 0 : Math.Clamp(index, 0, options.Count - 1);
        var changed = clamped != value;
        value = clamped;
        RefreshShownValue();
        if (changed && notify)
        {
            OnValueChanged.Invoke(clamped);
        }
    }

    private static void KeepPlace(RectTransform rect, Transform newParent)
    {
        var size = rect.Size;
        var position = rect.Transform.Position;
        rect.Transform.SetParent(newParent, worldPositionStays: true);
        rect.AnchorMin = new Vector2(0.5f);
        rect.AnchorMax = new Vector2(0.5f);
        rect.Size = size;
        rect.Transform.Position = position;
    }
}
