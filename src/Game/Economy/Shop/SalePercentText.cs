/*
 * Holds the texts and rectangles of a sale label and changes them only on request. SetChinese
 * reduces three texts to a single one, and SetParamsContainer lays the main container out like a
 * given rectangle. Enabling does neither, so a caller has to ask.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

/// <summary>The sale's percentage label; Chinese writes a discount as one word, "50折".</summary>
public class SalePercentText : Component
{
    public Text? MainPercentText;

    public Text? TopPercentText;

    public Text? BottomPercentText;

    public RectTransform? MainContainer;

    public RectTransform? OnlyPercentRect;

    public RectTransform? WithoutTopContainer;

    public string SpecialChinaText = "50折";

    public void SetChinese()
    {
        TopPercentText?.SceneObject.SetActive(false);
        BottomPercentText?.SceneObject.SetActive(false);
        if (MainPercentText != null)
        {
            MainPercentText.Content = SpecialChinaText;
        }
    }

    public void SetParamsContainer(RectTransform inputRect)
    {
        // The argument is checked first, so null throws even when there is no MainContainer to
        // move.
        ArgumentNullException.ThrowIfNull(inputRect);
        if (MainContainer == null)
        {
            return;
        }

        // Only the position and the two offsets are copied; other settings of MainContainer stay
        // as they were.
        MainContainer.AnchoredPosition = inputRect.AnchoredPosition;
        MainContainer.OffsetMax = inputRect.OffsetMax;
        MainContainer.OffsetMin = inputRect.OffsetMin;
    }

    public void SetSaleText()
    {
    }

    public void SetContainer()
    {
    }

    protected override void OnEnable()
    {
    }
}
