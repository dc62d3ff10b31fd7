using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Menus;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>
/// The end windows of a trip: "EndGame" where the line ends the shift, and "EndGameChoose", which offers to
/// drive on from the cab change or to end the shift there.
/// </summary>
public static class EndWindows
{
    public const string FinishName = "Finish";

    public const string ResumeName = "Resume";

    public const string EndName = "End";

    public const string MenuScene = "menu";

    public static Window BuildEndGame(LineFile line)
    {
        var window = WindowFrame.Create(ItemChangeCabine.EndGameWindow, Localizator.GetString("end_shift_title"), new Vector2(560f, 380f));
        WindowFrame.Label(window, "Text", Localizator.GetString("end_shift_text"), 0, fontSize: 22);
        EndCounters.Add(window);
        window.SceneObject.AddComponent<FinalMoodOnOpen>();
        var choice = window.SceneObject.AddComponent<EndChooseView>();
        var finish = WindowFrame.ActionButton(window, FinishName, Localizator.GetString("end_shift_finish"), choice.EndGameButton, EndCounters.NextRow);
        finish.Events.Bind(() => EndShift(line));
        return window;
    }

    public static Window BuildEndGameChoose(LineFile line)
    {
        var window = WindowFrame.Create(ItemChangeCabine.EndGameChooseWindow, Localizator.GetString("end_choose_title"), new Vector2(560f, 460f));
        WindowFrame.Label(window, "Text", Localizator.GetString("end_choose_text"), 0, fontSize: 22);
        EndCounters.Add(window);
        var choice = window.SceneObject.AddComponent<EndChooseView>();
        var resume = WindowFrame.ActionButton(window, ResumeName, Localizator.GetString("end_choose_resume"), choice.ResumeGameButton, EndCounters.NextRow);
        resume.Events.Bind(NextTimetableRun);
        resume.Events.Bind(window.OnClose);
        var end = WindowFrame.ActionButton(window, EndName, Localizator.GetString("end_choose_end"), choice.EndGameButton, EndCounters.NextRow + 1);
        end.Events.Bind(() => EndShift(line));
        return window;
    }

    // Only the schedule option has a timetable to drive on with; without it there is no launcher to start.
    private static void NextTimetableRun()
    {
        if (Stats.GetIntervals() && PlatformObject.FindObjectOfType<ResultSheludeWindow>() is { } sheet)
        {
            sheet.CloseResultWindow();
        }
    }

    /// <summary>
    /// Leaves the line's scene for the menu, through the pre-load window and the loading scene. A run without
    /// the menu, such as a line opened from the command line, starts the line again instead.
    /// </summary>
    public static void EndShift(LineFile line)
    {
        MissionsHost.LeaveShift();
        var scenes = Run.Current.Scenes;
        if (scenes.IsInBuildList(MenuScene))
        {
            ButtonMenu.ToMenu();
            return;
        }

        LineSceneBuilder.Load(scenes, line);
    }
}
