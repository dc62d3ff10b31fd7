/*
 * Builds the excuse note as a tree of UI objects and hands the parts that change later to an
 * ExcuseNoteView, whose methods also answer typing and sending. Build makes the frame first, then
 * fills it through small helpers that share one coordinate rule: offsets run from the window's top
 * left corner, with y negative downwards. The view is added before the controls because their
 * callbacks refer to it. Parts of a later step, such as the signature, the stamp, the verdicts and
 * the close button, are created inactive and wait for the view's references to switch them on.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>
/// "Explanatory", the excuse note opened from the fail window: the driver's name and the date, the shift's
/// fails, a field for the explanation, send (greyed until the text is long enough), the signature, and the
/// verdict stamp with the close button that leads to the end window. The game stands still while it shows.
/// </summary>
public static class ExplanatoryWindow
{
    /// <summary>
    /// Taken from FailContainer, so the window is created under the same id that class uses for it.
    /// </summary>
    public const string Id = FailContainer.ExplanatoryWindow;

    public const string FieldName = "Excuse";

    public const string SendName = "Send";

    public const string InactiveSendName = "SendInactive";

    public const string CloseName = "Close";

    public const string VerdictName = "Verdict";

    public const string AcquittedName = "Acquitted";

    public const string GuiltyName = "Guilty";

    /// <summary>Enough for any explanation, and a bound on what one field holds.</summary>
    public const int CharacterLimit = 400;

    /// <summary>
    /// The 700 wide rows start at x 40, which leaves the same 40 margin on the right: 780 - 700 -
    /// 40.
    /// </summary>
    public static readonly Vector2 Size = new(780f, 640f);

    private static readonly Color Paper = new(0.93f, 0.91f, 0.84f, 0.98f);

    private static readonly Color Ink = new(0.12f, 0.14f, 0.22f);

    private static readonly Color AcquittedColor = new(0.16f, 0.55f, 0.25f);

    private static readonly Color GuiltyColor = new(0.78f, 0.12f, 0.12f);

    public static Window Build()
    {
        var window = WindowFrame.Create(Id, Localizator.GetString("excuse_title"), Size);
        window.SceneObject.AddComponent<PauseWindowEvent>();
        window.SceneObject.GetComponent<Image>()!.Color = Paper;
        // Must run before the labels are added: the search returns a single Text, and at this
        // point the frame's own texts are the only ones it can find.
        window.SceneObject.GetComponentInChildren<Text>()!.Color = Ink;
        var view = window.SceneObject.AddComponent<ExcuseNoteView>();
        var root = window.Transform;

        Label(root, "DriverCaption", Localizator.GetString("excuse_driver"), new Vector2(40f, -110f), new Vector2(160f, 40f), 20);
        view.playerName = Label(root, "PlayerName", "", new Vector2(200f, -110f), new Vector2(300f, 40f), 22);
        view.date = Label(root, "Date", "", new Vector2(560f, -110f), new Vector2(180f, 40f), 22, TextAnchor.MiddleRight);
        Label(root, "ReasonsCaption", Localizator.GetString("excuse_reasons"), new Vector2(40f, -160f), new Vector2(700f, 36f), 20);
        view.reasons = Label(root, "Reasons", "", new Vector2(40f, -196f), new Vector2(700f, 96f), 20, TextAnchor.UpperLeft);
        Label(root, "ExcuseCaption", Localizator.GetString("excuse_explain"), new Vector2(40f, -300f), new Vector2(700f, 36f), 20);

        var field = UiFactory.InputField(FieldName, root, Localizator.GetString("excuse_placeholder"), new Vector2(700f, 56f));
        TopLeft(field.RectTransform, new Vector2(40f, -340f), new Vector2(700f, 56f));
        field.CharacterLimit = CharacterLimit;
        // Tags typed by the player stay plain characters and can't restyle the text.
        field.TextComponent!.SupportRichText = false;
        // The new text is dropped here; the view is told only that something changed and holds the
        // field itself through playerExcuseText.
        field.OnValueChanged.Bind(_ => view.OnTextChanged());
        view.playerExcuseText = field;

        // Two send buttons share one spot. The live one is hidden at first, so the greyed one
        // shows while the field is still empty; showing both at once would stack them.
        view.sendButton = SendButton(root, SendName, interactable: true, view.OnSign);
        view.inactiveSendButton = SendButton(root, InactiveSendName, interactable: false, null);
        view.sendButton.SceneObject.SetActive(false);

        view.playerSubscription = Picture(root, "Signature", PenaltyIcons.Signature, Ink, new Vector2(520f, -420f), new Vector2(200f, 90f));
        view.headDecision = Label(root, "HeadDecision", Localizator.GetString("excuse_head_decision"), new Vector2(40f, -520f), new Vector2(300f, 40f), 20);
        view.headDecision.SceneObject.SetActive(false);
        view.stamp = Picture(root, "Stamp", PenaltyIcons.Stamp, GuiltyColor, new Vector2(340f, -490f), new Vector2(120f, 120f));
        view.aqquitted = Verdict(root, AcquittedName, "excuse_acquitted", AcquittedColor);
        view.guilty = Verdict(root, GuiltyName, "excuse_guilty", GuiltyColor);

        // The note stays open under the end window, so the shift stays stopped behind it.
        var close = WindowFrame.TransitionButton(window, CloseName, Localizator.GetString("excuse_close"), ItemChangeCabine.EndGameWindow, 0);
        // Replaces the place that row 0 gave the button. It now spans x 530 to 740, in line with
        // the right edge of the text rows.
        TopLeft(close.SceneObject.GetComponent<RectTransform>()!, new Vector2(530f, -540f), new Vector2(210f, 64f));
        close.SceneObject.SetActive(false);
        view.closeButton = close.SceneObject;
        return window;
    }

    /// <summary>
    /// Adds one ink-coloured text at a top left offset. Rich text is off because some labels are
    /// filled later with names and reasons, which should show exactly as written, and raycasts are
    /// off so a label doesn't catch clicks.
    /// </summary>
    private static Text Label(Transform root, string name, string content, Vector2 topLeft, Vector2 size, int fontSize, TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var text = UiFactory.Text(name, root, content, fontSize, alignment, size);
        TopLeft(text.RectTransform, topLeft, size);
        text.Color = Ink;
        text.SupportRichText = false;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>
    /// Makes either send button at the same place and size. The greyed one gets no action, is not
    /// interactable and has its own grey colours, so it differs from the live one in looks as well
    /// as behaviour.
    /// </summary>
    private static Button SendButton(Transform root, string name, bool interactable, Action? send)
    {
        var button = UiFactory.Button(name, root, Localizator.GetString("excuse_send"), send, new Vector2(240f, 64f));
        TopLeft(button.RectTransform, new Vector2(40f, -424f), new Vector2(240f, 64f));
        button.Interactable = interactable;
        if (!interactable)
        {
            ((Image)button.TargetGraphic!).Color = new Color(0.7f, 0.7f, 0.7f);
            button.GetComponentInChildren<Text>()!.Color = new Color(0.45f, 0.45f, 0.45f);
        }

        return button;
    }

    /// <summary>
    /// Loads the sprite from a resource path, tints it and leaves the object inactive, so a caller
    /// that wants it visible has to activate it.
    /// </summary>
    private static Image Picture(Transform root, string name, string path, Color color, Vector2 topLeft, Vector2 size)
    {
        var image = UiFactory.Image(name, root, color, Resources.Load<Sprite>(path), size);
        TopLeft(image.RectTransform, topLeft, size);
        image.RaycastTarget = false;
        image.SceneObject.SetActive(false);
        return image;
    }

    // The verdict word across the stamp.
    private static Image Verdict(Transform root, string name, string key, Color color)
    {
        var band = UiFactory.Image(name, root, color, size: new Vector2(220f, 44f));
        // Centres the band on the stamp: 290 + 110 and 340 + 60 both give x 400, and -528 - 22 and
        // -490 - 60 both give y -550. Move the stamp and the band together.
        TopLeft(band.RectTransform, new Vector2(290f, -528f), new Vector2(220f, 44f));
        band.RaycastTarget = false;
        var word = UiFactory.Text("Text", band.Transform, Localizator.GetString(key), 26);
        word.Color = Color.White;
        word.RaycastTarget = false;
        band.SceneObject.SetActive(false);
        return band;
    }

    /// <summary>
    /// Moves the pivot and both anchors to the top left corner, so the position is that of the
    /// rect's own corner and not of its centre. An offset of (40, -340) with size (700, 56) covers
    /// x 40 to 740 and 340 to 396 below the window's top.
    /// </summary>
    private static void TopLeft(RectTransform rect, Vector2 topLeft, Vector2 size)
    {
        rect.Pivot = new Vector2(0f, 1f);
        rect.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), topLeft, size);
    }
}
