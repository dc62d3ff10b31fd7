using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>The settings screen's pages: one shows at a time, its tab label highlighted.</summary>
public class SettingsTabs : SetList
{
    public SettingsWindow? labels;
    public SceneObject?[] Pages = [];

    public int Current { get; private set; }

    public void Open(int index)
    {
        if (index < 0 || index >= Pages.Length)
        {
            return;
        }

        Current = index;
        labels?.Set(index);
        for (var i = 0; i < Pages.Length; i++)
        {
            SetStatus([Pages[i]], i == index);
        }
    }

    protected override void Start() => Open(0);
}
