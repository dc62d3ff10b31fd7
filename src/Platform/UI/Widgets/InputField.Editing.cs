/*
 * Turns a frame's typed characters and editing keys into changes of the text and caret, then shows
 * the result. Update calls TakeTyping while the field has the keyboard; insertions and deletions
 * go through SetText, which redraws and raises OnValueChanged. Show also runs on every LateUpdate,
 * so the caret's blinking and moves that leave the text alone reach the screen.
 */
namespace Headway.Platform.UI;

/// <summary>The input field's keyboard handling and its look: text, placeholder and caret.</summary>
public sealed partial class InputField
{
    private void TakeTyping()
    {
        foreach (var c in UiRun.Current.FrameText)
        {
            switch (c)
            {
                case '\b':
                    Backspace();
                    break;
                case '\n' or '\r':
                    Submit();
                    // Leaves the whole method, so the same Enter seen as a key press below does
                    // not submit again, and characters queued after it are dropped.
                    return;
                case '\u007f':
                    DeleteForward();
                    break;
                default:
                    if (!char.IsControl(c))
                    {
                        Insert(c);
                    }

                    break;
            }
        }

        var input = Run.Current.Input;
        if (input.GetKeyDown(Key.Backspace))
        {
            Backspace();
        }

        if (input.GetKeyDown(Key.Delete))
        {
            DeleteForward();
        }

        if (input.GetKeyDown(Key.LeftArrow))
        {
            // The property clamps, so a left arrow at 0 stays at 0.
            CaretPosition = caret - 1;
        }

        if (input.GetKeyDown(Key.RightArrow))
        {
            CaretPosition = caret + 1;
        }

        if (input.GetKeyDown(Key.Home))
        {
            caret = 0;
        }

        if (input.GetKeyDown(Key.End))
        {
            caret = text.Length;
        }

        if (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.KeypadEnter))
        {
            Submit();
        }
        else if (input.GetKeyDown(Key.Escape))
        {
            DeactivateInputField();
        }
    }

    /// <summary>
    /// Listeners get the text while the field still has the keyboard; OnEndEdit follows from
    /// DeactivateInputField.
    /// </summary>
    private void Submit()
    {
        OnSubmit.Invoke(text);
        DeactivateInputField();
    }

    private void Insert(char c)
    {
        // A full field refuses the character here because SetText would cut the end instead: with
        // a limit of 3, "abc" with x put in at 1 would become "axb".
        if ((CharacterLimit > 0 && text.Length >= CharacterLimit) || !Accepts(c))
        {
            return;
        }

        // Kept in a local because SetText runs listeners, which may move the caret.
        var at = caret;
        SetText(text.Insert(at, c.ToString()), notify: true);
        caret = at + 1;
    }

    private void Backspace()
    {
        if (caret <= 0)
        {
            return;
        }

        var at = caret - 1;
        SetText(text.Remove(at, 1), notify: true);
        caret = at;
    }

    private void DeleteForward()
    {
        if (caret < text.Length)
        {
            SetText(text.Remove(caret, 1), notify: true);
        }
    }

    /// <summary>
    /// Judges one typed character against the present text and caret; text set from code does not
    /// pass through here. A minus is taken only at the very start and a point only once, so "1.5"
    /// refuses another.
    /// </summary>
    private bool Accepts(char c) => ContentType switch
    {
        InputContentType.IntegerNumber => char.IsAsciiDigit(c) || (c == '-' && caret == 0 && !text.Contains('-')),
        InputContentType.DecimalNumber => char.IsAsciiDigit(c)
            || (c == '-' && caret == 0 && !text.Contains('-'))
            || (c == '.' && !text.Contains('.')),
        InputContentType.Alphanumeric => char.IsLetterOrDigit(c),
        _ => true,
    };

    /// <summary>
    /// The mask is as long as the text, so caret indexes fit both.
    /// </summary>
    private string Shown => ContentType == InputContentType.Password ? new string(PasswordCharacter, text.Length) : text;

    private void Show()
    {
        if (TextComponent is { } label && label.IsAlive)
        {
            // Typed tags must appear as plain characters, or the label would not match the text
            // the caret counts in.
            label.SupportRichText = false;
            label.Content = Shown;
        }

        if (Placeholder is { } placeholder && placeholder.IsAlive)
        {
            placeholder.Enabled = text.Length == 0;
        }

        if (Caret is not { } caretRect || !caretRect.IsAlive)
        {
            return;
        }

        var visible = CaretVisible && TextComponent is not null;
        if (caretRect.SceneObject.GetComponent<Graphic>() is { } graphic)
        {
            graphic.Enabled = visible;
        }

        if (visible && TextComponent is { } shownLabel)
        {
            var (bottom, height) = shownLabel.GetCaretLocal(caret);
            caretRect.Transform.Position = shownLabel.Transform.TransformPoint(new System.Numerics.Vector3(bottom, 0f));
            // Keeps the caret's own width, but at least 1, and takes the height from the label.
            caretRect.Size = new System.Numerics.Vector2(MathF.Max(1f, caretRect.Size.X), height);
        }
    }

    /// <summary>
    /// Picks the caret place nearest the pointer, including the one after the last character. With
    /// places at x 0, 10 and 20, a click at 14 gives index 1; a tie goes to the lower index.
    /// </summary>
    private int CaretIndexAt(PointerEventData eventData)
    {
        if (TextComponent is not { } label)
        {
            return text.Length;
        }

        var x = label.RectTransform.ScreenToLocal(eventData.Position).X;
        var best = text.Length;
        var bestDistance = float.MaxValue;
        for (var i = 0; i <= text.Length; i++)
        {
            var distance = MathF.Abs(label.GetCaretLocal(i).Bottom.X - x);
            if (distance < bestDistance)
            {
                best = i;
                bestDistance = distance;
            }
        }

        return best;
    }
}
