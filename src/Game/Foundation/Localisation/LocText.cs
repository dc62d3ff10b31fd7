using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>Fixed texts per element: <see cref="EnLoc"/> while English is shown, <see cref="TargetLoc"/> otherwise.</summary>
public class LocText : Component
{
    public string[] EnLoc = [];

    public string[] TargetLoc = [];

    public Text?[] itemLoc = [];

    protected override void Start()
    {
        var source = Localizator.DefaultLanguage == SystemLanguage.English ? EnLoc : TargetLoc;
        for (var i = 0; i < itemLoc.Length; i++)
        {
            if (itemLoc[i] is { } item)
            {
                // An entry left out shows nothing rather than the authored placeholder.
                item.Content = i < source.Length ? source[i] ?? "" : "";
            }
        }
    }
}
