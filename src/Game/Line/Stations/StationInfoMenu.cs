using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;

/// <summary>One station's information, shown on the information panel by its button.</summary>
public class StationInfoMenu : Component
{
    /// <summary>A localisation key.</summary>
    public string NameStation = "";

    public string DateBirthday = "";

    /// <summary>A localisation key.</summary>
    public string TypeBuild = "";

    public string LenghtDeep = "";

    public string NumPlatforms = "";

    /// <summary>A localisation key.</summary>
    public string BioStation = "";

    public StationInterface? MainInterface;

    public void SetInfo()
    {
        if (MainInterface == null)
        {
            return;
        }

        MainInterface.SetInfo(
            Localizator.GetString(NameStation),
            DateBirthday,
            Localizator.GetString(TypeBuild),
            LenghtDeep,
            NumPlatforms,
            Localizator.GetString(BioStation));
    }
}
