using System.Globalization;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

/// <summary>The selected line's name, label, colour and figures.</summary>
public class GetLineParamsView : AbstractViewMap
{
    public Text? nameLine;

    public Text? idInterfaceLine;

    public Text? passangersLine;

    public Text? lenghtLine;

    public Text? numStations;

    public Image? coloredIconLine;

    public override void Init(LineParamsData data)
    {
        Show(nameLine, data.LocalizeNameLine);
        Show(idInterfaceLine, data.IdLineInterface);
        if (coloredIconLine != null)
        {
            coloredIconLine.Color = data.ColorLine;
        }

        Show(passangersLine, data.PassangersLine.ToString(CultureInfo.InvariantCulture));
        Show(lenghtLine, data.LenghtLine.ToString(CultureInfo.InvariantCulture));
        Show(numStations, data.NumStations.ToString(CultureInfo.InvariantCulture));

        // Off and on again, so whatever its children do when shown plays for the new line.
        SceneObject.SetActive(false);
        SceneObject.SetActive(true);
    }

    private static void Show(Text? text, string content)
    {
        if (text != null)
        {
            text.Content = content;
        }
    }
}
