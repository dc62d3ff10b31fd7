using Headway.Platform;

namespace Headway.Game.Shift;

/// <summary>One dispatcher notice as authored: its id, the keys of its texts, its icon, its phrase and how long it shows.</summary>
public sealed class DataNotification
{
    public string idNotification = "";

    public string headerNotification = "";

    public string description = "";

    public Sprite? iconNotification;

    public PhraseSound? voiceMessage;

    public int secondsShow;

    public string IdNotification => idNotification;

    public string HeaderNotification => headerNotification;

    public string Description => description;

    public Sprite? IconNotification => iconNotification;

    public PhraseSound? VoiceMessage => voiceMessage;

    public int SecondsShow => secondsShow;
}
