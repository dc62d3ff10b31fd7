namespace Headway.Game.Content;

/// <summary>Resource paths of the menus' icon sprites; tools/PictureGen draws them.</summary>
public static class MenuIcons
{
    public const string SoundOn = "Interface/Icons/sound_on";

    public const string SoundOff = "Interface/Icons/sound_off";

    public const string MusicOn = "Interface/Icons/music_on";

    public const string MusicOff = "Interface/Icons/music_off";

    public static IReadOnlyList<string> All { get; } = [SoundOn, SoundOff, MusicOn, MusicOff];
}
