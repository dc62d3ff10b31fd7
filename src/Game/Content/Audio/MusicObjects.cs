using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Foundation;

/// <summary>The music player kept for the run, the menu's depot hum and the switches that keep them on or off.</summary>
public static class MusicObjects
{
    /// <summary>The player as the first scene makes it: it plays by itself and chains tracks.</summary>
    public static SceneObject PlayerTemplate()
    {
        var template = SceneObject.NewTemplate(nameof(MusicPlayer));
        var player = template.AddComponent<MusicPlayer>();
        (player.CustomMode, player.OnEndStop, player.Volume) = (false, false, 1f);
        var track = SceneObject.NewTemplate("Track");
        track.AddComponent<AudioSource>().PlayOnAwake = false;
        track.AddComponent<CustomMusicSource>();
        player.TrackPrefab = track;
        return template;
    }

    /// <summary>The menu's depot hum, and the switch that brings the music back in the menu.</summary>
    public static void BuildMenu()
    {
        var hum = new SceneObject(nameof(MenuMusic));
        hum.SetActive(false);
        var source = hum.AddComponent<AudioSource>();
        (source.Clip, source.Loop, source.PlayOnAwake) = (Resources.Load<AudioClip>(SceneryClips.StationHum), true, false);
        var menu = hum.AddComponent<MenuMusic>();
        (menu.sources, menu.depo) = (source, true);
        hum.SetActive(true);
        new SceneObject(nameof(StopForceMusic)).AddComponent<StopForceMusic>();
    }

    public static void BuildLine() => new SceneObject(nameof(StopForceMusicGame)).AddComponent<StopForceMusicGame>();
}
