using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

/// <summary>The settings screen's tab labels: the chosen one in <see cref="Active"/>, the rest in <see cref="Non"/>.</summary>
public class SettingsWindow : Component
{
    public Color Active = new(1f, 0.8f, 0.25f);
    public Color Non = new(0.7f, 0.7f, 0.7f);
    public Text[] Labels = [];

    public void Set(int index)
    {
        foreach (var label in Labels)
        {
            label.Color = Non;
        }

        if (index >= 0 && index < Labels.Length)
        {
            Labels[index].Color = Active;
        }
    }

    protected override void Start() => Set(0);
}
