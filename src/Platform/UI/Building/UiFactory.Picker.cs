/*
 * Builds the picker from plain images: a square grid of cells for the field and a stack of
 * coloured segments for the hue strip. The cells are created white and passed to the picker in one
 * flat array, while the hue segments get their final colours here. Handles are created after the
 * cells and segments because later siblings are drawn on top.
 */
using System.Numerics;

namespace Headway.Platform.UI;

public static partial class UiFactory
{
    private const int PickerCells = 12;

    private const int HueSegments = 24;

    /// <summary>A colour picker: a "Field" of saturation (across) and value (up) cells and a "Hue" strip beside it, each with a handle.</summary>
    public static ColorPicker ColorPicker(string name, Transform parent, Vector2? size = null)
    {
        var rect = Rect(name, parent, size ?? new Vector2(360f, 300f));
        var picker = rect.SceneObject.AddComponent<ColorPicker>();
        var field = Rect("Field", rect.Transform);
        field.Place(Vector2.Zero, new Vector2(0.84f, 1f), Vector2.Zero, Vector2.Zero);
        var cells = new Image[PickerCells * PickerCells];
        for (var i = 0; i < cells.Length; i++)
        {
            // Cells run row by row from the lower left, as y grows upwards: index 13 is column 1,
            // row 1, spanning 1/12 to 2/12 both ways.
            var (column, row) = (i % PickerCells, i / PickerCells);
            cells[i] = Image("Cell", field.Transform);
            cells[i].RectTransform.Place(
                new Vector2((float)column / PickerCells, (float)row / PickerCells),
                new Vector2((float)(column + 1) / PickerCells, (float)(row + 1) / PickerCells),
                Vector2.Zero,
                Vector2.Zero);
        }

        var hue = Rect("Hue", rect.Transform);
        // Starting at 0.88 leaves a gap of 4% of the width after the field, 14.4 units at the
        // default 360.
        hue.Place(new Vector2(0.88f, 0f), Vector2.One, Vector2.Zero, Vector2.Zero);
        for (var i = 0; i < HueSegments; i++)
        {
            // Takes the hue at the segment's middle, from 0.5/24 at the bottom to 23.5/24 at the
            // top, so the ends do not both show red.
            var segment = Image("Segment", hue.Transform, UI.ColorPicker.FromHsv((i + 0.5f) / HueSegments, 1f, 1f));
            segment.RectTransform.Place(new Vector2(0f, (float)i / HueSegments), new Vector2(1f, (float)(i + 1) / HueSegments), Vector2.Zero, Vector2.Zero);
        }

        picker.Field = field;
        picker.HueStrip = hue;
        picker.FieldCells = cells;
        // Must match the row length used to fill the array.
        picker.FieldColumns = PickerCells;
        picker.FieldHandle = Image("FieldHandle", field.Transform, Color.White, size: new Vector2(14f, 14f)).RectTransform;
        picker.HueHandle = Image("HueHandle", hue.Transform, Color.White, size: new Vector2(0f, 6f)).RectTransform;
        picker.HueHandle.SizeDelta = new Vector2(8f, 6f);
        picker.TargetGraphic = cells[^1];
        return picker;
    }
}
