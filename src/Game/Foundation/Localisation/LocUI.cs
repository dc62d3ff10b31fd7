using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>Pictures by the device's own language (not the shown one): image i takes picture i of the matching set.</summary>
public class LocUI : Component
{
    public Sprite?[] EN = [];
    public Sprite?[] RU = [];
    public Sprite?[] ZH = [];
    public Sprite?[] IT = [];
    public Sprite?[] PT = [];
    public Sprite?[] DE = [];
    public Sprite?[] FR = [];
    public Sprite?[] KR = [];
    public Sprite?[] ES = [];
    public Sprite?[] JP = [];

    public Image?[] ItemLocalize = [];

    public Sprite?[] SetFor(SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => ZH,
        SystemLanguage.French => FR,
        SystemLanguage.German => DE,
        SystemLanguage.Italian => IT,
        SystemLanguage.Japanese => JP,
        SystemLanguage.Korean => KR,
        SystemLanguage.Portuguese => PT,
        SystemLanguage.Russian => RU,
        SystemLanguage.Spanish => ES,
        _ => EN,
    };

    protected override void Start()
    {
        var set = SetFor(Run.Current.App.SystemLanguage);

        // A set shorter than the images stops at its end; the images before keep their new pictures.
        for (var i = 0; i < ItemLocalize.Length && i < set.Length; i++)
        {
            if (ItemLocalize[i] is { } image)
            {
                image.Sprite = set[i];
            }
        }
    }
}
