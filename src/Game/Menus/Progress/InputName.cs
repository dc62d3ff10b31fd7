using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>
/// The name input: a blank name or one over <see cref="MaxLength"/> characters is refused with a note, and the
/// text stays for editing; any other is stored as the player's name.
/// </summary>
public class InputName : Component
{
    public const int MaxLength = 20;

    public const string NameKey = "namePlayer";

    public Text? inputName;
    public Text? placeHolder;
    public InputField? inputParam;

    /// <summary>Where a refused name is explained; hidden while the name is fine.</summary>
    public Text? errorText;

    /// <summary>Stores the typed name, or says why it cannot be.</summary>
    public void SetInfo()
    {
        var typed = (inputParam?.Text ?? inputName?.Content ?? "").Trim();
        var problem = typed.Length == 0 ? "name_blank" : typed.Length > MaxLength ? "name_too_long" : null;
        if (problem != null)
        {
            ShowError(Localizator.GetString(problem));
            return;
        }

        ShowError(null);
        Stats.NamePlayer = typed;
    }

    /// <summary>The input's own submit (Enter).</summary>
    public void Submit(string typed) => SetInfo();

    protected override void OnEnable()
    {
        ShowError(null);
        if (!PlayerPrefsHelper.HasKey(NameKey))
        {
            Show(placeHolder, Localizator.GetString("EnterName") + "...");
            return;
        }

        var stored = Stats.NamePlayer;
        Show(placeHolder, stored);
        if (inputParam != null)
        {
            inputParam.SetTextWithoutNotify(stored);
        }
        else
        {
            Show(inputName, stored);
        }
    }

    private static void Show(Text? view, string text)
    {
        if (view != null)
        {
            view.Content = text;
        }
    }

    private void ShowError(string? message)
    {
        if (errorText == null)
        {
            return;
        }

        errorText.Content = message ?? "";
        errorText.SceneObject.SetActive(message != null);
    }
}
