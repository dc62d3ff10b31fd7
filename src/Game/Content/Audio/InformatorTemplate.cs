/*
 * Supplies the announcer as a template that the resource library builds under
 * ManagerInformator.TemplatePath. Register passes Build itself, so registering creates no objects.
 * Build puts an AutoInformator on the template root and fills its phrase fields through the Phrase
 * helpers, which expand a phrase name into recorded paths and hang the result under that root.
 */
using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Line;
using Headway.Game.Shift;

/// <summary>The announcer template the head cars load: an <see cref="AutoInformator"/> with every phrase recorded.</summary>
public static class InformatorTemplate
{
    public static void Register(ResourceLibrary resources) => resources.RegisterTemplate(ManagerInformator.TemplatePath, Build);

    public static SceneObject Build()
    {
        var root = SceneObject.NewTemplate("Informator");
        var informator = root.AddComponent<AutoInformator>();
        informator.NextStationMessage = Phrase(root, nameof(AutoInformator.NextStationMessage), VoiceClips.NextStation);
        informator.WarningMessage = Phrase(root, nameof(AutoInformator.WarningMessage), VoiceClips.Warning);
        informator.LastStationMessage = Phrase(root, nameof(AutoInformator.LastStationMessage), VoiceClips.LastStation);
        informator.DoorsCloseMessage = Phrase(root, nameof(AutoInformator.DoorsCloseMessage), VoiceClips.DoorsClose);
        informator.StationMessage = Phrase(root, nameof(AutoInformator.StationMessage), VoiceClips.Station);
        informator.PlatformLeft = Phrase(root, nameof(AutoInformator.PlatformLeft), VoiceClips.PlatformLeft);
        informator.PlatformRight = Phrase(root, nameof(AutoInformator.PlatformRight), VoiceClips.PlatformRight);
        informator.ChangeLine = Phrase(root, nameof(AutoInformator.ChangeLine), VoiceClips.ChangeLine);
        return root;
    }

    /// <summary>
    /// Expands one name into four paths, by voice and language: "warning" gives
    /// Sounds/Informator/Male/Ru/warning, its En twin, and the same two under Female.
    /// </summary>
    private static InformatorPhrase Phrase(SceneObject root, string name, string phrase) => Phrase(root.Transform, name, VoiceClips.Announcer(phrase));

    /// <summary>
    /// The order is male before female and Ru before En; the paths are all strings, so a swap would
    /// compile and play the wrong recording.
    /// </summary>
    private static InformatorPhrase Phrase(Transform parent, string name, InformatorPhraseInfo paths) =>
        PhraseClips.Informator(parent, name, (paths.Male.Ru, paths.Male.En), (paths.Female.Ru, paths.Female.En));
}
