/*
 * Copies six ready-made strings, already localised by StationInfoMenu where needed, into the
 * panel's text fields, replacing the previous station's.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Line;

/// <summary>The panel that shows one station's information.</summary>
public class StationInterface : Component
{
    public Text? BioStation;

    public Text? NameStation;

    public Text? DateOpened;

    public Text? DeepBuild;

    public Text? Platforms;

    public Text? TypeBuild;

    /// <summary>
    /// All parameters are strings, so a swapped pair still compiles; BuildInput fills TypeBuild,
    /// while DeepType fills DeepBuild.
    /// </summary>
    public void SetInfo(string NameInput, string DateInput, string BuildInput, string DeepType, string PlatformInput, string Bio)
    {
        Set(NameStation, NameInput);
        Set(DateOpened, DateInput);
        Set(DeepBuild, DeepType);
        Set(TypeBuild, BuildInput);
        Set(Platforms, PlatformInput);
        Set(BioStation, Bio);
    }

    private static void Set(Text? text, string content)
    {
        // A panel may lack some fields; the rest are still filled.
        if (text != null)
        {
            text.Content = content;
        }
    }
}
