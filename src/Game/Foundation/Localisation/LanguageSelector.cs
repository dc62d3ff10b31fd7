using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>The settings screen's language choice: arrows step through <see cref="Langs"/>, the code is stored as "CurLang".</summary>
public class LanguageSelector : Component
{
    public string[] Langs = [];

    /// <summary>The stored code of each entry of <see cref="Langs"/>; an entry past its end stores "EN".</summary>
    public string[] Codes = ["EN", "RU", "FR", "DE", "ES", "ZH", "KO", "JP"];

    public Text? CurrentLang;

    public int indexLang;

    /// <summary>Told after a new code is stored and the texts on screen have turned to it.</summary>
    public Action? onChanged;

    protected override void Start() => LoadLang();

    public void LoadLang()
    {
        // Nothing stored yet: the language the texts already show.
        var code = PlayerPrefsHelper.GetString(Localizator.CurLangKey, Localizator.ShownCode());
        indexLang = Math.Max(0, Array.IndexOf(Codes, code));
        Show();
    }

    public void NextLang()
    {
        if (Langs.Length == 0)
        {
            return;
        }

        indexLang = indexLang + 1 >= Langs.Length ? 0 : indexLang + 1;
        Show();
        SetLang();
    }

    public void PrevLang()
    {
        if (Langs.Length == 0)
        {
            return;
        }

        indexLang = indexLang - 1 < 0 ? Langs.Length - 1 : indexLang - 1;
        Show();
        SetLang();
    }

    public void SetLang()
    {
        var code = indexLang >= 0 && indexLang < Codes.Length ? Codes[indexLang] : Localizator.FallbackCode;
        PlayerPrefsHelper.SetString(Localizator.CurLangKey, code);
        var before = Localizator.DefaultLanguage;
        Localizator.ChooseLanguage(code);
        ShownTexts.Retranslate(before, Localizator.DefaultLanguage);
        onChanged?.Invoke();
    }

    private void Show()
    {
        if (CurrentLang != null && indexLang < Langs.Length)
        {
            CurrentLang.Content = Langs[indexLang];
        }
    }
}
