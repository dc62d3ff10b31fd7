using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation.Extensions;

/// <summary>The older text base, the same as <see cref="Foundation.AbstractTextView"/>.</summary>
public abstract class AbstractTextView : Component
{
    public Text? TextView;

    protected override void Awake() => TextView = GetComponent<Text>();
}
