/*
 * Builds three composite controls from the factory's simpler pieces. Each method makes a
 * background image under the parent, adds the control's component to that same object, builds the
 * named children, and then assigns them to the component's properties before returning it. The
 * drop-down assembles its own scroll view instead of calling `ScrollView`, so a change to one
 * doesn't reach the other.
 */
using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>Scroll views, input fields and pop-up lists.</summary>
public static partial class UiFactory
{
    /// <summary>
    /// A scroll view: a clipping "Viewport" over the whole view and a "Content" anchored to its top, as wide as it;
    /// a vertical list gets a column layout that grows the content with its rows.
    /// </summary>
    public static ScrollView ScrollView(string name, Transform parent, Vector2 size, bool vertical = true, bool horizontal = false)
    {
        var background = Image(name, parent, new Color(1f, 1f, 1f, 0.6f), size: size);
        var scroll = background.SceneObject.AddComponent<ScrollView>();
        // The image is fully transparent; the `RectMask` added below does the clipping.
        var viewport = Image("Viewport", background.Transform, Color.Clear);
        viewport.RectTransform.FillParent();
        viewport.SceneObject.AddComponent<RectMask>();
        var content = Rect("Content", viewport.Transform);
        // With the pivot at the top left, content grows downwards and to the right. A
        // vertical-only view stretches it across the top with no height of its own; any other
        // combination pins it to the top left corner at the size of the view, with no layout to
        // resize it.
        content.Pivot = new Vector2(0f, 1f);
        content.Place(new Vector2(0f, 1f), vertical && !horizontal ? Vector2.One : new Vector2(0f, 1f), Vector2.Zero,
            vertical && !horizontal ? Vector2.Zero : size);
        if (vertical && !horizontal)
        {
            var column = content.SceneObject.AddComponent<VerticalLayoutGroup>();
            column.ChildControlWidth = true;
            column.ChildForceExpandWidth = true;
            column.Spacing = 8f;
            // The fitter takes the height from the column's preferred size, which is why the
            // content can start at zero height.
            content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        }

        scroll.Viewport = viewport.RectTransform;
        scroll.Content = content;
        scroll.Vertical = vertical;
        scroll.Horizontal = horizontal;
        return scroll;
    }

    /// <summary>An input field: a background, a "Placeholder" label, a "Text" label and a "Caret" inside the text.</summary>
    public static InputField InputField(string name, Transform parent, string placeholder = "", Vector2? size = null)
    {
        var background = Image(name, parent, Color.White, size: size ?? new Vector2(400f, 56f));
        var field = background.SceneObject.AddComponent<InputField>();
        var hint = Text("Placeholder", background.Transform, placeholder, alignment: TextAnchor.MiddleLeft);
        // The anchors span the whole background, so the negative size is an inset: 24 units less
        // in width and 8 in height, or 376 by 48 in the default 400 by 56 field. The text below
        // uses the same numbers so that typed text lines up with the hint.
        hint.RectTransform.Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-24f, -8f));
        hint.Color = new Color(0.5f, 0.5f, 0.5f);
        hint.RaycastTarget = false;
        var text = Text("Text", background.Transform, "", alignment: TextAnchor.MiddleLeft);
        text.RectTransform.Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-24f, -8f));
        text.Wrap = false;
        text.RaycastTarget = false;
        // As a child of the text, the caret is positioned in the text's own space, and its
        // bottom-centre pivot places it by its foot.
        var caret = Image("Caret", text.Transform, DarkColor, size: new Vector2(2f, 24f));
        caret.RectTransform.Pivot = new Vector2(0.5f, 0f);
        caret.RaycastTarget = false;
        caret.Enabled = false;
        field.TargetGraphic = background;
        field.TextComponent = text;
        field.Placeholder = hint;
        field.Caret = caret.RectTransform;
        return field;
    }

    /// <summary>
    /// A pop-up list: a "Label" caption and an inactive "Template" below it holding "Viewport/Content/Item", an
    /// item button with a "Checkmark" and an "Item Label".
    /// </summary>
    public static Dropdown Dropdown(string name, Transform parent, IEnumerable<string> options, Vector2? size = null)
    {
        var itemHeight = 48f;
        var background = Image(name, parent, ControlColor, size: size ?? new Vector2(320f, 56f));
        var dropdown = background.SceneObject.AddComponent<Dropdown>();
        var caption = Text("Label", background.Transform, "", alignment: TextAnchor.MiddleLeft);
        caption.RectTransform.Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-24f, 0f));
        caption.RaycastTarget = false;

        var template = Image("Template", background.Transform, Color.White);
        // A top pivot on anchors along the control's bottom edge makes the list hang below it, as
        // wide as the control and four rows high (4 * 48 = 192).
        template.RectTransform.Pivot = new Vector2(0.5f, 1f);
        template.RectTransform.Place(Vector2.Zero, new Vector2(1f, 0f), Vector2.Zero, new Vector2(0f, itemHeight * 4f));
        var scroll = template.SceneObject.AddComponent<ScrollView>();
        scroll.Horizontal = false;
        var viewport = Image("Viewport", template.Transform, Color.Clear);
        viewport.RectTransform.FillParent();
        viewport.SceneObject.AddComponent<RectMask>();
        var content = Rect("Content", viewport.Transform);
        content.Pivot = new Vector2(0.5f, 1f);
        // Content starts one row high, exactly fitting the single model item.
        content.Place(new Vector2(0f, 1f), Vector2.One, Vector2.Zero, new Vector2(0f, itemHeight));
        scroll.Viewport = viewport.RectTransform;
        scroll.Content = content;

        var item = Button("Item", content.Transform, "", size: new Vector2(0f, itemHeight));
        item.RectTransform.Pivot = new Vector2(0.5f, 1f);
        item.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, Vector2.Zero, new Vector2(0f, itemHeight));
        // The button names its label "Text"; the lookup depends on that name and throws if no such
        // child exists.
        item.Transform.Find("Text")!.SceneObject.Name = "Item Label";
        var check = Image("Checkmark", item.Transform, DarkColor, size: new Vector2(16f, 16f));
        check.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(16f, 16f));
        check.RaycastTarget = false;
        // Deactivated after its children are in place, so the whole list stays hidden with it.
        template.SceneObject.SetActive(false);

        dropdown.TargetGraphic = background;
        dropdown.CaptionText = caption;
        dropdown.Template = template.RectTransform;
        dropdown.AddOptions(options);
        return dropdown;
    }
}
