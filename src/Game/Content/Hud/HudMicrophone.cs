using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Shift;

/// <summary>
/// The cab microphone on the left edge, under the light buttons: a button (M) that scales in while the doors
/// stand open at a platform, with a red lamp on it and a pop-up beside it that fade in while a take records.
/// </summary>
public static class HudMicrophone
{
    public const string ButtonName = "Microphone";

    public const string PopUpName = "MicPopUp";

    public const Key Shortcut = Key.M;

    public static readonly Vector2 ButtonSize = CabChangeHud.LightSize;

    public static readonly Vector2 PopUpSize = new(330f, 44f);

    /// <summary>Below the two light buttons, which stand centred on the left edge.</summary>
    public static readonly Vector2 Offset = new(0f, -(CabChangeHud.LightSize.Y + 6f + 12f + (ButtonSize.Y / 2f)));

    private const float ShowSeconds = 0.25f;

    private const float FadeSeconds = 0.4f;

    /// <summary>Builds the button and its pop-up into the driving screen and hands them to <paramref name="voice"/>.</summary>
    public static void Build(Transform root, VoiceManager voice)
    {
        var button = DrivingHud.Corner(UiFactory.Button(ButtonName, root, "", out var caption), new Vector2(0f, 0.5f), ButtonSize, Offset);
        ((Image)button.TargetGraphic!).Color = HudStyle.Panel;
        caption.Content = Localizator.GetString("hud_microphone");
        caption.Color = HudStyle.Label;
        caption.FontSize = 20;
        var hint = DrivingHud.Label("Key", button.Transform, Shortcut.ToString(), 14, HudStyle.Dim, TextAnchor.LowerRight);
        hint.RectTransform.Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-10f, -6f));
        var lamp = UiFactory.Image("RecLamp", button.Transform, HudStyle.Braking.WithAlpha(0f), size: new Vector2(12f, 12f));
        lamp.RaycastTarget = false;
        lamp.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(18f, 0f), new Vector2(12f, 12f));

        var (popUp, text) = BuildPopUp(root);
        var message = popUp.SceneObject.AddComponent<MicPopUpMessage>();
        message.message = text;
        button.OnClick.Bind(voice.ClickRecord);
        button.OnClick.Bind(message.Refresh);
        button.SceneObject.AddComponent<ButtonKey>().key = Shortcut;

        var appear = Fade(popUp.SceneObject);
        appear.OnFinished.Bind(() =>
        {
            if (appear.IsPlayingForward)
            {
                voice.PopUpEnd();
            }
        });
        voice.tweenAlpha = [appear, Fade(lamp.SceneObject)];
        voice.mainTween = ScaleInAndOut(button.SceneObject);
        voice.MicObj = button.SceneObject;
        button.SceneObject.SetActive(false);
    }

    // A bare rectangle carries the fading group, so the panel and its text fade together.
    private static (RectTransform PopUp, Text Message) BuildPopUp(Transform root)
    {
        var offset = Offset + new Vector2(ButtonSize.X + 12f, 0f);
        var popUp = DrivingHud.Corner(UiFactory.Rect(PopUpName, root), new Vector2(0f, 0.5f), PopUpSize, offset);
        var group = popUp.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        var panel = UiFactory.Image("Panel", popUp.Transform, HudStyle.Panel);
        panel.RaycastTarget = false;
        panel.RectTransform.FillParent();
        var text = DrivingHud.Label("Message", panel.Transform, "", 17, HudStyle.Label, TextAnchor.MiddleLeft);
        text.RectTransform.Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-24f, 0f));
        return (popUp, text);
    }

    private static TweenAlpha Fade(SceneObject target)
    {
        var tween = target.AddComponent<TweenAlpha>();
        (tween.From, tween.To) = (0f, 1f);
        tween.Duration = FadeSeconds;
        tween.Enabled = false;
        return tween;
    }

    private static TweenScale ScaleInAndOut(SceneObject button)
    {
        button.Transform.LocalScale = Vector3.Zero;
        var tween = button.AddComponent<TweenScale>();
        (tween.From, tween.To) = (Vector3.Zero, Vector3.One);
        tween.Duration = ShowSeconds;
        tween.Method = Ease.QuadOut;
        tween.Enabled = false;
        return tween;
    }
}
