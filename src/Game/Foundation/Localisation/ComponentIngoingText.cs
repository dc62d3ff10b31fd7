/*
 * Composes the text afresh at each enable, so changed parts show only after the next one.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>Shows a composed text each time it is enabled.</summary>
public class ComponentIngoingText : Component
{
    public AbstractIngoingText? ingoingText;

    public Text? text;

    /// <summary>
    /// A label assigned beforehand is kept.
    /// </summary>
    protected override void Awake() => text ??= GetComponent<Text>();

    protected override void OnEnable()
    {
        if (text != null && ingoingText != null)
        {
            text.Content = ingoingText.Text;
        }
    }
}
