using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Economy;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Menus;

/// <summary>
/// The services the first scene makes, each kept for the whole run: the build configuration reader, the
/// world clock, the line bundle container, the advert interval gate, the timed-bonus handlers, the achievements registry with its
/// unlock toast, the seven-day statistics, the daily missions, the effects player, the no-connection alert, the notice of faulty start-up files, the frame counter and the music player.
/// </summary>
public static class StartupServices
{
    public static List<SceneObject> Templates() =>
    [
        Service<MParseJsonConfig>(),
        Service<DateTimeUTCRequestManager>(),
        Service<BundleContainer>(),
        Service<IntervalAds>(),
        TimedBonuses.ContainerTemplate(),
        AchivementRecords.Template(),
        Service<DataGraphManager>(),
        Service<SimpleFpsCounter>(),
        MissionRecords.Template(),
        EffectsPlayer.Template(),
        NoConnectionAlert(),
        Notice(),
        MusicObjects.PlayerTemplate(),
    ];

    private static SceneObject Service<T>()
        where T : Component, new()
    {
        var template = SceneObject.NewTemplate(typeof(T).Name);
        template.AddComponent<T>();
        return template;
    }

    // The alert keeps its own canvas, above every scene's, hidden until it is raised.
    private static SceneObject NoConnectionAlert()
    {
        var template = SceneObject.NewTemplate(nameof(AlertView));
        var alert = template.AddComponent<AlertView>();
        var canvas = UiFactory.Canvas("NoConnection", template.Transform, sortOrder: 100);
        var panel = UiFactory.Image("Panel", canvas.Transform, new Color(0f, 0f, 0f, 0.8f), size: new Vector2(900f, 110f));
        panel.RaycastTarget = false;
        SceneLook.Label(panel.Transform, "Text", Localizator.GetString("alert_no_connection"), 40, 0f);
        canvas.SceneObject.SetActive(false);
        alert.WindowNoConnection = canvas.SceneObject;
        return template;
    }

    // Above everything, the alert included, and it takes the clicks: nothing behind it is meant to be used meanwhile.
    private static SceneObject Notice()
    {
        var template = SceneObject.NewTemplate(nameof(StartupNotice));
        var notice = template.AddComponent<StartupNotice>();
        var canvas = UiFactory.Canvas("StartupNotice", template.Transform, sortOrder: 200);
        UiFactory.Panel("Panel", canvas.Transform, new Color(0.07f, 0.05f, 0.06f, 0.96f));
        var text = SceneLook.Label(canvas.Transform, "Message", "", 26, 0f);
        text.RectTransform.SizeDelta = new Vector2(1700f, 900f);
        canvas.SceneObject.SetActive(false);
        notice.Panel = canvas.SceneObject;
        notice.Message = text;
        return template;
    }
}
