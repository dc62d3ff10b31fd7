using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Goals;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>
/// The daily missions in a game scene: the day's open tasks listen while the scene runs, a finished task
/// shows the task-done window, and the scene's end saves the day's statistics.
/// </summary>
public class MissionsInteface : Component
{
    public Text? description;

    public Text? rewardView;

    /// <summary>The task-done window; optional.</summary>
    public SceneObject? windowTask;

    /// <summary>Raised by a task as it is done, with its text and gold.</summary>
    public static Action<string, int> onSetInfoHandler = NoInfo;

    private bool sceneDisabled;

    static MissionsInteface() => Run.RegisterStaticReset(static () => onSetInfoHandler = NoInfo);

    public void SetInformation(string des, int gold)
    {
        if (description != null)
        {
            description.Content = des;
        }

        if (rewardView != null)
        {
            rewardView.Content = "+" + gold.ToString(CultureInfo.InvariantCulture);
        }

        windowTask?.SetActive(true);
    }

    public void CloseWindow() => windowTask?.SetActive(false);

    /// <summary>
    /// The scene's end: the day's statistics saved and the tasks unsubscribed. It acts once per scene, however
    /// often it is bound and run, so the shift's trips and tickets are never added twice.
    /// </summary>
    public void DisableScene()
    {
        if (sceneDisabled)
        {
            return;
        }

        sceneDisabled = true;
        DataGraphManager.Instance?.SaveGameData();
        GameMissions.Instance?.DiactivateMissions();
        AnalyticsGame.Depo();
    }

    protected override void Start()
    {
        windowTask?.SetActive(false);
        GameMissions.Instance?.ActivateMissions();
        onSetInfoHandler += SetInformation;
    }

    protected override void OnDestroy()
    {
        onSetInfoHandler = (onSetInfoHandler - SetInformation) ?? NoInfo;
        DisableScene();
    }

    private static void NoInfo(string description, int gold)
    {
    }
}
