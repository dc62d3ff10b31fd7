/*
 * Opens the pop-up as a copy of the template under the outermost canvas, together with a clear
 * button that catches clicks outside it. Show stores both in list and blocker, and FillItems turns
 * the copy's first button into one row per option. A click on a row goes through Choose, a click
 * outside straight to Hide, which destroys both objects and empties the fields.
 */
using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>Opening and closing the pop-up list.</summary>
public sealed partial class Dropdown
{
    public void Show()
    {
        if (IsExpanded || Template is not { } template || !template.IsAlive || !IsInteractable())
        {
            return;
        }

        var root = RootTransform();
        blocker = MakeBlocker(root);
        // Copied beside the template so that it takes up the same rectangle, which KeepPlace then
        // carries over to the root.
        var copy = Instantiate(template.SceneObject, template.Transform.Parent);
        copy.Name = "Dropdown List";
        copy.SetActive(true);
        var copyRect = copy.GetOrAddComponent<RectTransform>();
        copyRect.Sync();
        KeepPlace(copyRect, root);
        // Set before the rows are made, so Hide can still remove the copy when FillItems finds no
        // item button.
        list = copy;
        FillItems(copy);
    }

    public void Hide()
    {
        if (list is { } shown)
        {
            Destroy(shown);
            shown.SetActive(false);
        }

        if (blocker is { } cover)
        {
            Destroy(cover);
            cover.SetActive(false);
        }

        list = null;
        blocker = null;
    }

    /// <summary>
    /// Climbs past the nearest canvas, so the outermost one wins; with none, the dropdown's own
    /// transform is returned.
    /// </summary>
    private Transform RootTransform()
    {
        Transform root = Transform;
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<Canvas>() is not null)
            {
                root = t;
            }
        }

        return root;
    }

    private SceneObject MakeBlocker(Transform root)
    {
        var cover = new SceneObject("Blocker", root);
        cover.AddComponent<RectTransform>().FillParent();
        cover.AddComponent<Image>().Color = Color.Clear;
        cover.AddComponent<Button>().OnClick.AddListener(Hide);
        return cover;
    }

    private void FillItems(SceneObject copy)
    {
        var item = copy.GetComponentInChildren<Button>(includeInactive: true);
        if (item is null)
        {
            Log.Warning($"Pop-up list {Name} has no item button in its template");
            return;
        }

        var container = item.Transform.Parent!;
        var itemRect = item.RectTransform;
        var height = itemRect.Size.Y;
        var stacked = container.SceneObject.GetComponent<LayoutGroup>() is null;
        item.SceneObject.SetActive(false);
        for (var i = 0; i < options.Count; i++)
        {
            var row = Instantiate(item.SceneObject, container);
            row.Name = $"Item {i}: {options[i]}";
            var rowRect = row.GetOrAddComponent<RectTransform>();
            if (stacked)
            {
                // Y points up: with a height of 20, rows 0, 1 and 2 sit 0, 20 and 40 below the
                // pattern item.
                rowRect.AnchoredPosition = itemRect.AnchoredPosition - new Vector2(0f, i * height);
            }

            if (row.GetComponentInChildren<Text>(includeInactive: true) is { } label)
            {
                label.Content = options[i];
            }

            if (row.Transform.Find("Checkmark")?.SceneObject.GetComponent<Graphic>() is { } check)
            {
                check.Enabled = i == value;
            }

            // The lambdas would share the loop's i, which equals options.Count by the time of a
            // click, so each row captures its own copy.
            var index = i;
            row.GetComponent<Button>()!.OnClick.AddListener(() => Choose(index));
            row.SetActive(true);
        }

        if (stacked && container.SceneObject.GetComponent<RectTransform>() is { } content)
        {
            content.Size = content.Size with { Y = options.Count * height };
        }
    }

    private void Choose(int index)
    {
        // OnValueChanged listeners run here, with the list still open; choosing the current option
        // raises nothing but still closes the list.
        Value = index;
        Hide();
    }
}
