using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Foundation;

/// <summary>
/// The effects player that every scene after the first hears through: its own 2D source for clips played
/// once, and the template of a positioned sound.
/// </summary>
public static class EffectsPlayer
{
    public const string PositionedName = "PositionedSound";

    /// <summary>A kept player, for the first scene's service list.</summary>
    public static SceneObject Template()
    {
        var template = SceneObject.NewTemplate(nameof(SoundPlayer));
        Author(template);
        template.AddComponent<KeptService>();
        return template;
    }

    /// <summary>A player in the scene being built, for a line opened without the start-up scenes.</summary>
    public static SoundPlayer Build() => Author(new SceneObject(nameof(SoundPlayer)));

    private static SoundPlayer Author(SceneObject obj)
    {
        var source = obj.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        var player = obj.AddComponent<SoundPlayer>();
        player.CustomSource = Positioned();
        return player;
    }

    private static SceneObject Positioned()
    {
        var template = SceneObject.NewTemplate(PositionedName);
        var source = template.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        template.AddComponent<CustomAudioSource>();
        return template;
    }
}
