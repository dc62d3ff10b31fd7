namespace Headway.Game.Goals;

using Headway.Game.Foundation;

/// <summary>The shown texts of an achievement record.</summary>
public static class AchivTexts
{
    public static string Name(Achivement achiv) => Localizator.Localize("[" + achiv.localizeName + "]");

    public static string Description(Achivement achiv) => Localizator.Localize("[" + achiv.localizeDecription + "]");
}
