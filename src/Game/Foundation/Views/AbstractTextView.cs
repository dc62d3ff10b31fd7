using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>Base of the views that write a label on their own object; derived views set <see cref="TextView"/>'s text.</summary>
public abstract class AbstractTextView : Component
{
    public Text? TextView;

    protected override void Awake() => TextView = GetComponent<Text>();
}
