using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>
/// Pops every fail up on the driving screen, in the first of two stacked slots that is free; with both
/// showing, the warning is dropped. The slots hide themselves.
/// </summary>
public class WarningWindow : Component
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
        GameController.WrongPassangersHandler += OnDepoWithPass;
        TrainPassangerMood.HardBreakHandler += OnHardBreak;
        DoorsWait.WrongDoorsHandler += OnWrongStop;
        StationStopTrain_MiniGame.WrongStopHandler += OnWrongStop;
        TrainSpeedControlManager.WrongEventSpeedHandler += OnMissStation;
        TrainSpeedLimits.WrongSpeedLimitHandler += OnOverSpeed;
    }

    protected override void OnDestroy()
    {
        GameController.WrongPassangersHandler -= OnDepoWithPass;
        TrainPassangerMood.HardBreakHandler -= OnHardBreak;
        DoorsWait.WrongDoorsHandler -= OnWrongStop;
        StationStopTrain_MiniGame.WrongStopHandler -= OnWrongStop;
        TrainSpeedControlManager.WrongEventSpeedHandler -= OnMissStation;
        TrainSpeedLimits.WrongSpeedLimitHandler -= OnOverSpeed;
    }

    private void OnDepoWithPass() => SetWarning(5);

    private void OnHardBreak() => SetWarning(3);

    private void OnWrongStop() => SetWarning(2);

    private void OnMissStation() => SetWarning(1);

    private void OnOverSpeed() => SetWarning(0);
}
