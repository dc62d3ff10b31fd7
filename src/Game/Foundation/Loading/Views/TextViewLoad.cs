/*
 * Turns each progress value its controller raises into a percentage label, which reads 0% from
 * Awake until the first change.
 */
using System.Globalization;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>The load's progress as a whole percentage, rounded down.</summary>
public class TextViewLoad : BaseViewLoad
{
    public const string Format = "Loading..{0}%";

    public Text? textView;

    /// <summary>
    /// The cast drops the fraction, so 0.456 shows as 45.
    /// </summary>
    public override void OnUpdateProgressValue(float inputValue) => Show((int)(inputValue * 100f));

    protected override void Awake()
    {
        // Finds the controller that OnEnable subscribes to.
        base.Awake();
        textView = GetComponent<Text>();
        Show(0);
    }

    private void Show(int percent)
    {
        if (textView != null)
        {
            textView.Content = string.Format(CultureInfo.InvariantCulture, Format, percent);
        }
    }
}
