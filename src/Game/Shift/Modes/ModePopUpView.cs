/*
 * Replaces header and description together on each call and only writes the texts; it does not
 * switch its own object on.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

/// <summary>The pop-up that tells what a mode is.</summary>
public class ModePopUpView : Component
{
    public Text? header;

    public Text? description;

    public void SetPopUp(string headerText, string descriptionText)
    {
        ItemInterfaceInterval.SetText(header, headerText);
        ItemInterfaceInterval.SetText(description, descriptionText);
    }
}
