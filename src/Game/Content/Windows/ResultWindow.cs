using System.Numerics;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Menus;
using Headway.Game.Shift;

/// <summary>
/// "Result", opened when a timed run's countdown runs out: the run's time, the best time, the shift's
/// counters, and the way to the menu or to a new run. The game stands still beneath it.
/// </summary>
public static class ResultWindow
{
    public const string RunTimeName = "RunTime";

    public const string BestTimeName = "BestTime";

    public const string MenuName = "Menu";

    public const string RestartName = "Restart";

    public static Window Build()
    {
        var window = WindowFrame.Create(EndTimeController.ResultWindow, Localizator.GetString("result_title"), new Vector2(560f, 540f));
        window.SceneObject.AddComponent<PauseWindowEvent>();
        EndCounters.Row(window, RunTimeName, "result_run_time", -1).SceneObject.AddComponent<RunTimeOnOpen>();
        EndCounters.Row(window, BestTimeName, "result_best_time", 0).SceneObject.AddComponent<ViewHighScoreSeconds>();
        EndCounters.Add(window, firstRow: 1);
        WindowFrame.ActionButton(window, MenuName, Localizator.GetString("menu_to_menu"), static () => NGameMenu.Instance?.OnMenuButton_Click(), 3);
        WindowFrame.ActionButton(window, RestartName, Localizator.GetString("menu_restart"), static () => NGameMenu.Instance?.OnRestartButton_Click(), 4);
        return window;
    }
}
