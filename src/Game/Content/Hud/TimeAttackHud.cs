using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Shift;

/// <summary>
/// The timed run: its countdown, shown at the top beside the route line, and the end that opens "Result". Both
/// are built inactive, under the view group of the timed mode, which shows them when that mode is the stored one.
/// </summary>
public static class TimeAttackHud
{
    public const string Name = "TimeAttack";

    public const string ViewName = "TimerRemain";

    public const string ModeGroupName = "TimeAttackMode";

    public static readonly Vector2 Size = new(100f, 40f);

    /// <summary>Right of the route line at the top centre, short of the announcer and radio buttons.</summary>
    public static readonly Vector2 Offset = new(((HudRouteLine.Size.X + Size.X) / 2f) + 6f, 0f);

    /// <summary>
    /// Builds the countdown with its end, and its view under the driving screen's root, both inactive, and the timed
    /// mode's view group over them. The countdown stands apart from the screen, which the menu hides and shows
    /// again, so it keeps ticking through that.
    /// </summary>
    public static SceneObject Build(Transform root)
    {
        var group = new SceneObject(Name);
        group.SetActive(false);
        group.AddComponent<TimerRemainController>();
        group.AddComponent<EndTimeController>();

        var panel = DrivingHud.Corner(UiFactory.Image(ViewName, root, HudStyle.Panel), new Vector2(0.5f, 1f), Size, Offset);
        panel.RaycastTarget = false;
        panel.SceneObject.SetActive(false);
        var view = DrivingHud.Label("Text", panel.Transform, "", 22, HudStyle.Label);
        view.RectTransform.FillParent();
        view.SceneObject.AddComponent<TimerRemainView>();

        var mode = new SceneObject(ModeGroupName);
        mode.SetActive(false);
        var initer = mode.AddComponent<ViewModeIniter>();
        (initer.nameMode, initer.viewsList) = (GameMode.TIME_ATTACK_MODE, [group, panel.SceneObject]);
        mode.SetActive(true);
        return group;
    }
}
