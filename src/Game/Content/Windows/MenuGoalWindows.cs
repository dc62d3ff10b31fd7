/*
 * Registers two windows for the menu scene and builds each on the same plan: a frame with the back
 * key, a count at the title's right, a scroll list and a close button. A hidden row template goes
 * into the list's content, and the component on the list gets both the content and the template,
 * from which it makes the rows. The windows differ in who writes the count: in the missions window
 * a component on the label itself, in the achievements window the list's view, which is handed the
 * label.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Goals;
using Headway.Game.Menus;

/// <summary>The menu's "Missions" window with the day's tasks and "Achievements" window with the list.</summary>
public static class MenuGoalWindows
{
    public const string Missions = "Missions";

    public const string Achievements = "Achievements";

    public const string ListName = "List";

    public const string RowName = "Row";

    public static void Register(ResourceLibrary resources)
    {
        // The id serves twice, as the key the window is registered under and as the name its
        // builder gives the frame, so both must change together.
        WindowAssets.Register(resources, GameScenes.Menu, Missions, BuildMissions);
        WindowAssets.Register(resources, GameScenes.Menu, Achievements, BuildAchievements);
    }

    private static Window BuildMissions()
    {
        var window = WindowFrame.Create(Missions, Localizator.GetString("missions_title"), new Vector2(780f, 640f));
        window.SceneObject.AddComponent<MenuWindowBackKey>();
        // The day's done count sits at the title's right, as the achievements' count does.
        var count = Count(window);
        count.SceneObject.AddComponent<CountTaskView>();

        var list = List(window, -110f, new Vector2(700f, 380f));
        var spawner = list.SceneObject.AddComponent<TaskScrollSpawner>();
        spawner.Target = list.Content!.Transform;
        // The template needs the content as its parent, so the list has to be built first.
        spawner.TaskPrefab = MissionRows.Template(list.Content!.Transform);
        WindowFrame.CloseButton(window, 5, Localizator.GetString("window_close"));
        return window;
    }

    private static Window BuildAchievements()
    {
        var window = WindowFrame.Create(Achievements, Localizator.GetString("menu_achievements"), new Vector2(860f, 660f));
        window.SceneObject.AddComponent<MenuWindowBackKey>();
        var count = Count(window);
        var list = List(window, -100f, new Vector2(800f, 410f));
        var view = list.SceneObject.AddComponent<AchivementMenuView>();
        view.content = list.Content!.Transform;
        view.rowTemplate = AchievementRows.Template(list.Content!.Transform);
        view.curentProgressNum = count;
        WindowFrame.CloseButton(window, 5, Localizator.GetString("window_close"));
        return window;
    }

    private static Text Count(Window window)
    {
        var count = WindowFrame.Label(window, "Progress", "", 0, 24);
        count.Alignment = TextAnchor.MiddleRight;
        // The anchors stretch from 5% to 95% of the window's width and the size adds nothing to
        // that, so the label is 702 units wide in the 780 window and 774 in the 860 one.
        count.RectTransform.Place(new Vector2(0.05f, 1f), new Vector2(0.95f, 1f), new Vector2(0f, -48f), new Vector2(0f, 64f));
        return count;
    }

    // The list's top <paramref name="top"/> units below the window's top.
    private static ScrollView List(Window window, float top, Vector2 size)
    {
        var list = UiFactory.ScrollView(ListName, window.Transform, size);
        // The position is that of the list's centre, hence the half height: a top of -110 and a
        // height of 380 give -300, so the list ends at -490 and leaves 150 units of the 640 window
        // for the close button.
        list.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, top - (size.Y / 2f)), size);
        list.GetComponent<Image>()!.Color = new Color(0f, 0f, 0f, 0.25f);
        return list;
    }
}
