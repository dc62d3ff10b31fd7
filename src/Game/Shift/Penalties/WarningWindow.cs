using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>
/// Pops every fail up on the driving screen, in the first of two stacked slots that is free; with both
/// showing, the warning is dropped. The slots hide themselves.
/// </summary>
public class WarningWindow : Component, IFailListener
{
    /// <summary>Text keys by warning number.</summary>
    public static readonly string[] WarningKeys = ["SpeedTick", "StationMiss", "WrongStopStation", "NervousSpeed", "StopTunnel", "kv_passdepot"];

    public SceneObject[] WarningWindows = [];

    public Image[] Icns = [];

    public Text[] Descriptions = [];

    public Sprite?[] IcnWarnings = [];

    public void SetWarning(int n)
    {
        var text = Localizator.GetString(WarningKeys[n]);
        var slot = Array.FindIndex(WarningWindows, w => !w.ActiveSelf);
        if (slot < 0)
        {
            return;
        }

        Icns[slot].Sprite = n < IcnWarnings.Length ? IcnWarnings[n] : null;
        Descriptions[slot].Content = text;
        WarningWindows[slot].SetActive(true);
    }

    protected override void Start()
    {
        FailSignals.Listen(this);
    }

    protected override void OnDestroy()
    {
        FailSignals.Stop(this);
    }

    public void OnDepoWithPass() => SetWarning(5);

    public void OnHardBreak() => SetWarning(3);

    public void OnWrongStop() => SetWarning(2);

    public void OnMissStation() => SetWarning(1);

    public void OnOverSpeed() => SetWarning(0);
}
