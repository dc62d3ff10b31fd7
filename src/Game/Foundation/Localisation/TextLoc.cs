using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>Shows the text of <see cref="key"/> a moment after the start.</summary>
public class TextLoc : Component
{
    public const float Delay = 0.2f;

    public string key = "";

    public Text? text;

    protected override void Awake() => text ??= GetComponent<Text>();

    protected override void Start() => Invoke(nameof(Show), Delay);

    public void Show()
    {
        if (text != null)
        {
            text.Content = Localizator.GetString(key);
        }
    }
}
