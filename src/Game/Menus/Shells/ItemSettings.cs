using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>A stored game switch shown by a toggle; a key never stored reads as <see cref="DefaultValue"/>.</summary>
public class ItemSettings : Component
{
    public string Key = "";
    public Toggle? toggle;
    public bool DefaultValue;
    public bool On;

    /// <summary>Flips the switch and stores it.</summary>
    public void SaveData()
    {
        On = !On;
        toggle?.SetIsOnWithoutNotify(On);
        PlayerPrefsHelper.SetBool(Key, toggle?.IsOn ?? On);
    }

    protected override void Start()
    {
        if (!PlayerPrefsHelper.HasKey(Key))
        {
            PlayerPrefsHelper.SetBool(Key, DefaultValue);
        }

        var stored = PlayerPrefsHelper.GetBool(Key);
        toggle?.SetIsOnWithoutNotify(stored);
        On = toggle?.IsOn ?? stored;
    }
}
