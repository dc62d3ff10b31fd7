namespace Headway.Game.Foundation;

/// <summary>The text key shown to players of one country code.</summary>
public sealed class RegionTranslate
{
    public string LanguageKey = "";

    public string TranslationKey = "";
}
