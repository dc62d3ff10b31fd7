/*
 * Builds the driving screen's pop-ups under one parent and hands their parts to the components
 * that show them. Most of those components sit on an object that stays active, apart from the
 * pop-up, because a component on a switched-off object gets no updates. Warnings and the
 * missed-station view also carry a timed hide, while the banner and the two notices are only
 * switched off here. Place, Icon and Caption give them a common layout.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Shift;

/// <summary>
/// The pop-ups in the driving screen's notifications group: the two stacked warning slots on the left, the
/// missed-station view and the warning banner in the middle, the dispatcher's notice at the top and the
/// prepare-to-stop notice on the right. Every pop-up starts hidden.
/// </summary>
public static class NoticesHud
{
    public const string WarningsName = "Warnings";

    public const string MissStationName = "MissStation";

    public const string BannerName = "WarningBanner";

    public const string NoticeName = "Notice";

    public const string EnterStationName = "PrepareStop";

    /// <summary>Real seconds a warning or the missed-station view stays up.</summary>
    public const float ShowSeconds = 3f;

    public static readonly Vector2 SlotSize = new(440f, 64f);

    private const float SlotGap = 6f;

    private static readonly Color WarningColor = new(0.98f, 0.45f, 0.36f);

    private static readonly Color HelpColor = new(0.4f, 0.7f, 1f);

    public static void Build(Transform notify)
    {
        BuildWarnings(notify);
        BuildMissStation(notify);
        BuildBanner(notify);
        BuildNotice(notify);
        BuildEnterStation(notify);
    }

    private static void BuildWarnings(Transform notify)
    {
        // Below the cab's light switches and above the emergency brake, clear of the panels at the top left.
        var group = Place(UiFactory.Rect(WarningsName, notify), new Vector2(0f, 0.5f), new Vector2(24f, -128f), new Vector2(SlotSize.X, (SlotSize.Y * 2f) + SlotGap));
        var window = group.SceneObject.AddComponent<WarningWindow>();
        // The sprites keep the order of PenaltyIcons.Warnings, so a position in that list picks
        // the same entry here.
        window.IcnWarnings = [.. PenaltyIcons.Warnings.Select(Resources.Load<Sprite>)];
        var slots = new SceneObject[2];
        // Icons, descriptions and windows are parallel arrays: index i must mean the same slot in
        // all three.
        window.Icns = new Image[2];
        window.Descriptions = new Text[2];
        for (var i = 0; i < 2; i++)
        {
            var slot = UiFactory.Image("Slot" + i, group.Transform, HudStyle.Panel);
            slot.RaycastTarget = false;
            slot.RectTransform.Pivot = new Vector2(0f, 1f);
            // With the pivot at the top left, slot 0 starts at the group's top and slot 1 at -(64
            // + 6) = -70, ending at the group's lower edge.
            slot.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, -i * (SlotSize.Y + SlotGap)), SlotSize);
            window.Icns[i] = Icon(slot.Transform, null, WarningColor, 48f);
            window.Descriptions[i] = Caption(slot.Transform, 17);
            Hides(slot.SceneObject);
            slots[i] = slot.SceneObject;
        }

        window.WarningWindows = slots;
    }

    private static void BuildMissStation(Transform notify)
    {
        var view = Place(UiFactory.Image(MissStationName, notify, HudStyle.Panel), new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(520f, 90f));
        view.RaycastTarget = false;
        Icon(view.Transform, Resources.Load<Sprite>(PenaltyIcons.MissStation), WarningColor, 64f);
        Caption(view.Transform, 26).Content = Localizator.GetString("StationMiss");
        Hides(view.SceneObject);
        // WrongAction lives on its own object, so it stays active while the view it holds is off.
        new SceneObject(nameof(WrongAction), notify).AddComponent<WrongAction>().MissStationView = view.SceneObject;
    }

    // Nothing in the shift shows it yet; it waits for hints and warnings of other parts.
    private static void BuildBanner(Transform notify)
    {
        var holder = new SceneObject(nameof(WarningManager), notify);
        var banner = Place(UiFactory.Image(BannerName, notify, HudStyle.Panel), new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(560f, 72f));
        banner.RaycastTarget = false;
        var manager = holder.AddComponent<WarningManager>();
        manager.warningWindow = banner.SceneObject;
        manager.warningLabel = Caption(banner.Transform, 20);
        // The help and warning icons occupy the same spot, so they would overlap if both were on.
        manager.help = Icon(banner.Transform, Resources.Load<Sprite>(NoticeIcons.PrepareStop), HelpColor, 48f).SceneObject;
        manager.warning = Icon(banner.Transform, Resources.Load<Sprite>(PenaltyIcons.HardBreak), WarningColor, 48f).SceneObject;
        banner.SceneObject.SetActive(false);
    }

    private static void BuildNotice(Transform notify)
    {
        // The holder carries both managers and the message records, and stays active while the
        // pop-up itself is off.
        var holder = new SceneObject(nameof(NotificationLayoutsManager), notify);
        holder.AddComponent<NotificationLayoutsManager>();
        var popUp = Place(UiFactory.Image(NoticeName, notify, HudStyle.Panel), new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(560f, 110f));
        popUp.RaycastTarget = false;
        popUp.SceneObject.AddComponent<NotificationController>();
        var manager = holder.AddComponent<NotificationManager>();
        manager.allMessages = DispatcherNotices.Records(holder.Transform);
        manager.windowNotification = popUp.SceneObject;
        // The icon has no sprite and the texts are empty until a message fills them.
        manager.icon = Icon(popUp.Transform, null, HudStyle.Label, 64f);
        // Caption adds 20 to the x offset, so both texts are centred at -10 and run from -140 to
        // 120. That clears the icon on the left and the timer, which begins at about 121.
        manager.headerMessage = Caption(popUp.Transform, 22, new Vector2(-30f, 20f), new Vector2(260f, 32f));
        manager.description = Caption(popUp.Transform, 16, new Vector2(-30f, -16f), new Vector2(260f, 44f));
        manager.timerMessage = DrivingHud.Label("Timer", popUp.Transform, "", 26, HudStyle.Needle, TextAnchor.MiddleRight);
        manager.timerMessage.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-84f, 0f), new Vector2(150f, 44f));
        // Only the timer's text component is disabled, so switching the pop-up on does not bring
        // up the timer by itself.
        manager.timerMessage.Enabled = false;
        popUp.SceneObject.SetActive(false);
    }

    private static void BuildEnterStation(Transform notify)
    {
        var holder = new SceneObject(nameof(NotificationViewEnterStation), notify);
        var popUp = Place(UiFactory.Image(EnterStationName, notify, HudStyle.Panel), new Vector2(1f, 0.5f), new Vector2(-24f, 140f), new Vector2(340f, 72f));
        popUp.RaycastTarget = false;
        Icon(popUp.Transform, Resources.Load<Sprite>(NoticeIcons.PrepareStop), HelpColor, 52f);
        Caption(popUp.Transform, 20).Content = Localizator.GetString("notif_prepare_stop");
        popUp.SceneObject.SetActive(false);
        // The notice is handed over already hidden, to a component on the separate holder.
        holder.AddComponent<NotificationViewEnterStation>().popUp = popUp.SceneObject;
    }

    /// <summary>
    /// Uses the anchor as the pivot too, so the offset runs between matching points of parent and
    /// widget. With anchor (1, 0.5) and x offset -24, the right edge stands 24 units inside the
    /// parent's right edge. Returns the widget so that calls can be chained.
    /// </summary>
    private static T Place<T>(T widget, Vector2 anchor, Vector2 offset, Vector2 size)
        where T : Component
    {
        var rect = widget.SceneObject.GetOrAddComponent<RectTransform>();
        rect.Pivot = anchor;
        rect.Place(anchor, anchor, offset, size);
        return widget;
    }

    private static Image Icon(Transform parent, Sprite? sprite, Color color, float size)
    {
        var icon = UiFactory.Image("Icon", parent, color, sprite, new Vector2(size, size));
        // Adding half the size keeps the left edge 12 units in at any size: a 64-unit icon is
        // centred at 44 and ends at 76.
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(12f + (size / 2f), 0f), new Vector2(size, size));
        icon.RaycastTarget = false;
        return icon;
    }

    /// <summary>
    /// With a size, the text gets a fixed box around the parent's centre; an offset without a size
    /// is ignored. Without one it stretches over the parent, from 90 units in at the left, clear of
    /// the largest icon, to 10 units short of the right edge.
    /// </summary>
    private static Text Caption(Transform parent, int fontSize, Vector2? offset = null, Vector2? size = null)
    {
        var text = DrivingHud.Label("Text", parent, "", fontSize, HudStyle.Label, TextAnchor.MiddleLeft);
        if (size is { } s)
        {
            text.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), (offset ?? Vector2.Zero) + new Vector2(20f, 0f), s);
        }
        else
        {
            text.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(40f, 0f), new Vector2(-100f, -8f));
        }

        return text;
    }

    /// <summary>
    /// Used for pop-ups that should go by themselves after ShowSeconds; it also leaves them hidden
    /// to start with.
    /// </summary>
    private static void Hides(SceneObject popUp)
    {
        popUp.AddComponent<HideAfterShowing>().seconds = ShowSeconds;
        popUp.SetActive(false);
    }
}
