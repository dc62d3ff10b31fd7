using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Goals;
using Headway.Game.Menus;

/// <summary>
/// The menu home's column of goal buttons: the statistics (the profile's graphs tab), the daily missions and the achievements with
/// the badge of an unseen unlock and the overall count beside it, and the leaderboard. The menu shows the column with its home.
/// </summary>
internal static class MenuGoalButtons
{
    public const string GroupName = "GoalButtons";

    public const string BadgeName = "Badge";

    private const float X = -470f;

    private static readonly Vector2 Size = new(240f, 60f);

    public static void Add(Transform root, NMenu menu)
    {
        var group = UiFactory.Rect(GroupName, root);
        group.FillParent();
        // The statistics live on the profile's graphs tab; the flag keeps the column on the home screen.
        menu.StatisticButton = group.SceneObject;
        menu.HasStatisticMenu = true;
        SideButton(group.Transform, "StatisticButton", "menu_statistics", static () => ProfileWindow.Open(StateProfile.Graphics), 70f);
        SideButton(group.Transform, "MissionsButton", "menu_missions", static () => WindowAgregator.SetWindowHandler(MenuGoalWindows.Missions), -10f);
        var achievements = SideButton(group.Transform, "AchievementsButton", "menu_achievements", null, -90f);

        SideButton(group.Transform, "LeaderboardButton", "menu_leaderboard", static () => WindowAgregator.SetWindowHandler(LeaderboardWindow.Id), -170f);

        var badge = UiFactory.Image(BadgeName, achievements.Transform, SceneLook.Accent, size: new Vector2(22f, 22f));
        badge.RectTransform.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-4f, -4f), new Vector2(22f, 22f));
        badge.RaycastTarget = false;
        var open = achievements.SceneObject.AddComponent<AchivViewOpenBtn>();
        open.btnIconNotification = badge.SceneObject;
        open.openList = static () => WindowAgregator.SetWindowHandler(MenuGoalWindows.Achievements);

        var count = UiFactory.Text("AchivCount", group.Transform, "", 22, TextAnchor.MiddleLeft, new Vector2(100f, 40f));
        count.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(X + 180f, -90f), new Vector2(100f, 40f));
        count.Color = SceneLook.Dim;
        count.RaycastTarget = false;
        count.SceneObject.AddComponent<AchivHeaderView>();
    }

    private static Button SideButton(Transform parent, string name, string key, Action? onClick, float y)
    {
        var button = UiFactory.Button(name, parent, Localizator.GetString(key), out var caption, onClick, Size);
        button.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(X, y), Size);
        button.GetComponent<Image>()!.Color = SceneLook.BarBack;
        caption.Color = SceneLook.TextColor;
        caption.FontSize = 24;
        return button;
    }
}
