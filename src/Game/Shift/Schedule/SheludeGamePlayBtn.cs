/*
 * Ties clicks on the Button of its own object to the timetable window, from Awake until OnDestroy.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

using Headway.Game.Line;

/// <summary>The pause menu's timetable button: opens the window "GameShelude".</summary>
public class SheludeGamePlayBtn : Component
{
    public Button? button;

    public void OnClickButton() => CheckpointInterface.WindowSheludeHandler(true);

    protected override void Awake()
    {
        button = GetComponent<Button>();
        button?.OnClick.AddListener(OnClickButton);
    }

    /// <summary>
    /// With no Button found, both the subscription and this removal do nothing.
    /// </summary>
    protected override void OnDestroy() => button?.OnClick.RemoveListener(OnClickButton);
}
