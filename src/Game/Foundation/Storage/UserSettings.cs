using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// The sound and music switches and volumes. They hold false and 0 until <see cref="ReadPrefs"/> reads them
/// from the store when the main menu starts; every change is stored through the gateway and announced.
/// </summary>
/// <remarks>
/// The switch setters announce first and store after, the volume setters store first and announce after:
/// handlers only read the new values, so either order serves them.
/// </remarks>
public static class UserSettings
{
    public static bool soundEnabled;

    public static bool musicEnabled;

    public static float soundVolume;

    public static float musicVolume;

    static UserSettings() => Run.RegisterStaticReset(Reset);

    public delegate void ChangeSettingsEvent();

    public static event ChangeSettingsEvent SoundChanged = delegate { };

    public static event ChangeSettingsEvent MusicChanged = delegate { };

    public static event ChangeSettingsEvent SoundVolumeChanged = delegate { };

    public static event ChangeSettingsEvent MusicVolumeChanged = delegate { };

    public static bool SoundEnabled => soundEnabled;

    public static bool MusicEnabled => musicEnabled;

    public static float SoundVolume => soundVolume;

    public static float MusicVolume => musicVolume;

    /// <summary>Reads the four stored values; a fresh profile has both switches on and both volumes at 0.5. Raises nothing.</summary>
    public static void ReadPrefs()
    {
        soundEnabled = IntToBool(PlayerPrefsHelper.GetInt("sound", 1));
        musicEnabled = IntToBool(PlayerPrefsHelper.GetInt("music", 1));
        soundVolume = PlayerPrefsHelper.GetFloat("sound_vol", 0.5f, 0f, 1f);
        musicVolume = PlayerPrefsHelper.GetFloat("music_vol", 0.5f, 0f, 1f);
    }

    public static void SetSoundEnabled(bool value)
    {
        soundEnabled = value;
        SoundChanged();
        PlayerPrefsHelper.SetInt("sound", BoolToInt(value));
    }

    public static void SetMusicEnabled(bool value)
    {
        musicEnabled = value;
        MusicChanged();
        PlayerPrefsHelper.SetInt("music", BoolToInt(value));
    }

    public static void SetSoundVolume(float value)
    {
        soundVolume = value;
        PlayerPrefsHelper.SetFloat("sound_vol", value);
        SoundVolumeChanged();
    }

    public static void SetMusicVolume(float value)
    {
        musicVolume = value;
        PlayerPrefsHelper.SetFloat("music_vol", value);
        MusicVolumeChanged();
    }

    public static bool IntToBool(int value) => value > 0;

    public static int BoolToInt(bool value) => value ? 1 : 0;

    private static void Reset()
    {
        soundEnabled = musicEnabled = false;
        soundVolume = musicVolume = 0f;
        SoundChanged = MusicChanged = SoundVolumeChanged = MusicVolumeChanged = delegate { };
    }
}
