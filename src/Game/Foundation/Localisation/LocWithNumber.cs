using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>Shows the text of <see cref="KeyLocalize"/> with <see cref="Number"/> in its "{0}".</summary>
public class LocWithNumber : Component
{
    public string KeyLocalize = "";

    public string Number = "";

    private Text? text;

    protected override void Awake() => text = GetComponent<Text>();

    protected override void Start()
    {
        if (text != null)
        {
            text.Content = Localizator.Format(KeyLocalize, Number);
        }
    }
}
