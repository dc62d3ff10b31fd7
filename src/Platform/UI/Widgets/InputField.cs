namespace Headway.Platform.UI;

/// <summary>
/// A one-line text entry. A click gives it the keyboard; typed characters go in at the caret; Backspace, Delete,
/// the arrows, Home and End edit and move; Enter submits and Escape ends editing. A click elsewhere ends editing too.
/// </summary>
/// <remarks>
/// Typed characters come from the host through <see cref="UiEvents.QueueText"/> (a '\b' there is one more
/// Backspace, for a held key's repeats); the editing keys are read from the run's input.
/// </remarks>
public sealed partial class InputField : Selectable, IPointerClickHandler
{
    private string text = "";

    private int caret;

    private float focusTime;

    /// <summary>The label that shows the text.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>A thin graphic the field moves to the caret and blinks while it has the keyboard.</summary>
    public RectTransform? Caret { get; set; }

    public string Text
    {
        get => text;
        set => SetText(value, notify: true);
    }

    /// <summary>The most characters the text may hold; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public InputContentType ContentType { get; set; }

    public char PasswordCharacter { get; set; } = '*';

    /// <summary>Blinks of the caret per second; 0 keeps it steady.</summary>
    public float CaretBlinkRate { get; set; } = 0.85f;

    public int CaretPosition
    {
        get => caret;
        set => caret = Math.Clamp(value, 0, text.Length);
    }

    public bool IsFocused => ReferenceEquals(UiRun.Current.Focused, this);

    public bool CaretVisible =>
        IsFocused && (CaretBlinkRate <= 0f || ((Time.RealTimeSinceStartup - focusTime) * CaretBlinkRate * 2f % 2f) < 1f);

    public UiEvent<string> OnValueChanged { get; private set; } = new();

    /// <summary>Raised with the text when editing ends, however it ends.</summary>
    public UiEvent<string> OnEndEdit { get; private set; } = new();

    /// <summary>Raised with the text when Enter is pressed, before editing ends.</summary>
    public UiEvent<string> OnSubmit { get; private set; } = new();

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    /// <summary>Gives this field the keyboard, with the caret after the text.</summary>
    public void ActivateInputField()
    {
        var ui = UiRun.Current;
        if (ReferenceEquals(ui.Focused, this) || !IsInteractable())
        {
            return;
        }

        ui.Focused?.DeactivateInputField();
        ui.Focused = this;
        focusTime = Time.RealTimeSinceStartup;
        caret = text.Length;
    }

    /// <summary>Takes the keyboard away and raises the end of editing.</summary>
    public void DeactivateInputField()
    {
        var ui = UiRun.Current;
        if (!ReferenceEquals(ui.Focused, this))
        {
            return;
        }

        ui.Focused = null;
        OnEndEdit.Invoke(text);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != MouseButton.Left || !IsInteractable())
        {
            return;
        }

        ActivateInputField();
        caret = CaretIndexAt(eventData);
        focusTime = Time.RealTimeSinceStartup;
    }

    protected override void Update()
    {
        if (IsFocused)
        {
            TakeTyping();
        }
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    private void SetText(string value, bool notify)
    {
        value ??= "";
        if (CharacterLimit > 0 && value.Length > CharacterLimit)
        {
            value = value[..CharacterLimit];
        }

        caret = Math.Min(caret, value.Length);
        if (value == text)
        {
            return;
        }

        text = value;
        Show();
        if (notify)
        {
            OnValueChanged.Invoke(text);
        }
    }
}
