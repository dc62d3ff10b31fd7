/*
 * Holds the designer screen's widgets and connects button clicks to the actions its caller passes
 * in. Bind keeps one action per button, so the screen can be set up again after each save without
 * stacking listeners. Slot swatches and markers are found by their position among a button's
 * images, so reordering those images in the scene breaks both. Bursts go out through the static
 * delegate of ColorChangeParticle.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Train;

/// <summary>The colour designer's screen: picker, slot and pattern buttons, main and line colour, the saves.</summary>
public class ColorChangerView : Component
{
    /// <summary>A swatch this light on any channel gets a grey marker, so the marker still shows.</summary>
    public const float PaleChannel = 200f / 255f;

    public static Action? openCustomizeViewHandler;

    public ColorPicker? colorPicker;

    public List<Button> buttonSlots = [];

    public List<Button> buttonsMask = [];

    public Button? buttonMainColor;

    public Button? buttonLineColor;

    public Button? buttonSave;

    public Button? buttonDisable;

    public SceneObject? flagsMasks;

    public SceneObject? standartColorSelect;

    public Sprite? standartColorSprite;

    /// <summary>
    /// The exact delegate added to each button. The slot lambdas are created anew on every setup,
    /// so without the stored one the old listener could not be removed.
    /// </summary>
    private readonly Dictionary<Button, Action> bound = [];

    static ColorChangerView() => Run.RegisterStaticReset(static () => openCustomizeViewHandler = null);

    /// <summary>
    /// Exactly one of the two buttons is shown: the save button while there are edits, the disabled
    /// one otherwise.
    /// </summary>
    public void ActivateSaveButton(bool activate)
    {
        buttonSave?.SceneObject.SetActive(activate);
        buttonDisable?.SceneObject.SetActive(!activate);
    }

    public void UpdateSlotsImages(TrainColor trainColor)
    {
        for (var i = 0; i < buttonSlots.Count && i < trainColor.savedSlots.Count; i++)
        {
            if (Swatch(buttonSlots[i]) is not { } swatch)
            {
                continue;
            }

            var slot = trainColor.savedSlots[i];
            // A pattern number outside the table, such as 5 or -1 with five patterns, gives no
            // entry and falls through to the plain colour swatch.
            var entry = slot.maskNum >= 0 && slot.maskNum < trainColor.masksFiles.Length ? trainColor.masksFiles[slot.maskNum] : null;
            // A painted pattern shows its base colour on the standard sprite. An unpainted one
            // shows its own picture, with white replacing any tint left from an earlier colour.
            if (entry is null || entry.colored)
            {
                (swatch.Color, swatch.Sprite) = (slot.baseColor, standartColorSprite);
            }
            else
            {
                (swatch.Color, swatch.Sprite) = (Color.White, entry.notColoredSlotImage);
            }
        }
    }

    /// <summary>
    /// Marks one slot and clears the rest; a number that matches no button leaves none marked.
    /// </summary>
    public void ClickChange(int slotNum)
    {
        for (var i = 0; i < buttonSlots.Count; i++)
        {
            if (Marker(buttonSlots[i]) is not { } marker)
            {
                continue;
            }

            marker.Enabled = i == slotNum;
            // The marker's contrast is worked out from the swatch as drawn now, so
            // UpdateSlotsImages has to run first when the slots have changed.
            var swatch = Swatch(buttonSlots[i])?.Color ?? Color.Black;
            marker.Color = MarkerColor(swatch);
        }
    }

    /// <summary>Grey on a pale swatch, white on any other.</summary>
    public static Color MarkerColor(Color swatch) =>
        swatch.R > PaleChannel || swatch.G > PaleChannel || swatch.B > PaleChannel ? new Color(0.5f, 0.5f, 0.5f) : Color.White;

    public void AddListenerForMainColorClick(Action action) => Bind(buttonMainColor, action);

    public void AddListenerForLineColorClick(Action action) => Bind(buttonLineColor, action);

    public void AddListenerForSaveClick(Action action) => Bind(buttonSave, action);

    /// <summary>
    /// Only buttons that have a loaded slot are bound, so savedSlots must be filled before this
    /// call.
    /// </summary>
    public void AddListenerForOpenSlots(Action<int> OpenSlot, TrainColor trainColor)
    {
        for (var i = 0; i < buttonSlots.Count && i < trainColor.savedSlots.Count; i++)
        {
            // A separate variable for each round: a lambda capturing i itself would see its final
            // value, so with five slots every button would open number 5.
            var slot = i;
            Bind(buttonSlots[i], () => OpenSlot(slot));
        }
    }

    public void AddListenerForChangeMask(Action<int> ChangeMask, TrainColor trainColor)
    {
        for (var i = 0; i < buttonsMask.Count; i++)
        {
            buttonsMask[i].SceneObject.SetActive(i < trainColor.masksFiles.Length);
        }
    }

    /// <summary>
    /// Nothing happens while no handler is subscribed.
    /// </summary>
    public void SetEffect(Color color1, Color color2) => ColorChangeParticle.SpawnActionHandler?.Invoke(color1, color2);

    public void StandartColor(Image image) => colorPicker?.SetColor(image.Color);

    protected override void OnEnable() => openCustomizeViewHandler?.Invoke();

    protected override void OnDisable()
    {
        foreach (var button in buttonSlots.Concat(buttonsMask))
        {
            Unbind(button);
        }
    }

    /// <summary>The swatch: the third image of the button and its children.</summary>
    private static Image? Swatch(Button button) => ImageAt(button, 2);

    /// <summary>The selection marker: the fourth image.</summary>
    private static Image? Marker(Button button) => ImageAt(button, 3);

    /// <summary>
    /// A button with too few images gives null, and callers skip it.
    /// </summary>
    private static Image? ImageAt(Button button, int index)
    {
        var images = button.GetComponentsInChildren<Image>(true);
        return index < images.Count ? images[index] : null;
    }

    private void Bind(Button? button, Action action)
    {
        if (button == null)
        {
            return;
        }

        // Removing the earlier action first keeps one click from running the action twice.
        Unbind(button);
        bound[button] = action;
        button.OnClick.AddListener(action);
    }

    private void Unbind(Button button)
    {
        // Only an action added through Bind is removed; other listeners on the button stay.
        if (bound.Remove(button, out var old))
        {
            button.OnClick.RemoveListener(old);
        }
    }
}
