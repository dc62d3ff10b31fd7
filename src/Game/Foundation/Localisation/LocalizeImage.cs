/*
 * Picks between two pictures once, in Start, by the DefaultLanguage of that moment; it neither
 * loads the tables nor follows a later change of language.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>One picture for <see cref="TargetLanguage"/>, the English one for every other language.</summary>
public class LocalizeImage : Component
{
    public SystemLanguage TargetLanguage = SystemLanguage.Czech;

    public Sprite? TargetSprite;

    public Sprite? EnglishSprite;

    public Image? Image;

    protected override void Awake() => Image ??= GetComponent<Image>();

    protected override void Start()
    {
        var sprite = TargetLanguage == Localizator.DefaultLanguage ? TargetSprite : EnglishSprite;
        // Without a sprite for the language the image keeps the picture it has.
        if (Image != null && sprite != null)
        {
            Image.Sprite = sprite;
        }
    }
}
