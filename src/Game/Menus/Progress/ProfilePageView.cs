using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>The player's profile page: its main information, its lifetime totals and the seven-day graphs, one tab at a time.</summary>
public class ProfilePageView : SetList
{
    public List<SceneObject> InfoStateViews = [];
    public List<SceneObject> StatisticViews = [];
    public List<SceneObject> GraphicsViews = [];

    public void OpenMainInfo() => SetState(StateProfile.Info);

    public void OpenStatisticView() => SetState(StateProfile.Statistic);

    public void OpenGraphicsView() => SetState(StateProfile.Graphics);

    public void SetState(StateProfile state)
    {
        if (!Enum.IsDefined(state))
        {
            return;
        }

        SetStatus(InfoStateViews, state == StateProfile.Info);
        SetStatus(StatisticViews, state == StateProfile.Statistic);
        SetStatus(GraphicsViews, state == StateProfile.Graphics);
    }
}
