/*
 * Tests text entry from focus to the end of the edit. A click or ActivateInputField gives a field
 * the focus, typed characters pass the content type and the length limit, and Enter or a click
 * elsewhere ends the edit. OnValueChanged reports each new text, OnEndEdit the final one, and the
 * text component shows what the user sees, which for a password differs from Text.
 */
using System.Numerics;
using Headway.Platform.UI;

namespace Headway.Platform.Tests.UI;

public sealed class InputFieldTests
{
    [Fact]
    public void A_clicked_field_takes_typing_and_editing_keys_and_enter_ends_the_edit()
    {
        using var ui = new UiFixture();
        var field = UiFactory.InputField("Name", ui.Canvas.Transform, "Your name");
        var values = new List<string>();
        var ended = new List<string>();
        field.OnValueChanged.AddListener(values.Add);
        field.OnEndEdit.AddListener(ended.Add);

        ui.Driver.Click(field.SceneObject);
        ui.Driver.Type("Pavel");
        // Backspace cuts Pavel to Pave, Home moves the caret without reporting a value, and the
        // next letter therefore goes in front: seven reports for six letters and one deletion.
        ui.Driver.PressKey(Key.Backspace);
        ui.Driver.PressKey(Key.Home);
        ui.Driver.Type("Ж");
        // Display and placeholder are read before Enter, while the edit is still going on.
        var shown = field.TextComponent!.Content;
        var placeholderShown = field.Placeholder!.Enabled;
        ui.Driver.PressKey(Key.Enter);

        Assert.Equal("ЖPave", field.Text);
        Assert.Equal("ЖPave", shown);
        Assert.False(placeholderShown);
        Assert.Equal(["P", "Pa", "Pav", "Pave", "Pavel", "Pave", "ЖPave"], values);
        Assert.Equal(["ЖPave"], ended);
        Assert.False(field.IsFocused);
    }

    /// <summary>
    /// Refused characters are skipped and typing goes on: the integer field drops the letter and
    /// the dot, and the decimal field keeps the first dot and drops the second, so 1.2.3x becomes
    /// 1.23.
    /// </summary>
    [Theory]
    [InlineData(InputContentType.IntegerNumber, "-12a3.4", "-1234")]
    [InlineData(InputContentType.DecimalNumber, "1.2.3x", "1.23")]
    [InlineData(InputContentType.Alphanumeric, "ab c-1", "abc1")]
    [InlineData(InputContentType.Standard, "ab c-1", "ab c-1")]
    public void The_content_type_decides_which_characters_go_in(InputContentType type, string typed, string expected)
    {
        using var ui = new UiFixture();
        var field = UiFactory.InputField("Field", ui.Canvas.Transform);
        field.ContentType = type;
        field.ActivateInputField();

        ui.Driver.Type(typed);

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_click_elsewhere_ends_the_edit_and_a_password_is_shown_masked_up_to_the_limit()
    {
        using var ui = new UiFixture();
        var field = UiFactory.InputField("Secret", ui.Canvas.Transform);
        field.ContentType = InputContentType.Password;
        field.CharacterLimit = 4;
        var ended = 0;
        field.OnEndEdit.AddListener(_ => ended++);

        ui.Driver.Click(field.SceneObject);
        // With a limit of 4 the 5 and 6 are dropped. Text keeps the real characters; the mask is
        // only in the display.
        ui.Driver.Type("123456");
        // Read before the click elsewhere, since the caret is expected while the field has the
        // focus.
        var caretShown = field.Caret!.SceneObject.GetComponent<Image>()!.Enabled;
        ui.Driver.ClickAt(new Vector2(50f, 50f));

        Assert.Equal("1234", field.Text);
        Assert.Equal("****", field.TextComponent!.Content);
        Assert.True(caretShown);
        Assert.Equal(1, ended);
        Assert.Null(UiEvents.Focused);
    }
}
