/*
 * Runs the livery designer between the view and the garage model. InitTrainColor binds the main,
 * line, save and slot buttons, then opens the slot stored as the train's choice; it returns early
 * unless both view and trainColor are set. OpenSlot reloads the slots and takes one as
 * nowMaterial, and colour edits change that record and repaint the model at once. The save methods
 * write it to the profile, while opening a slot before saving discards the edits.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Train;

using Headway.Game.Foundation;
using Headway.Game.Goals;

/// <summary>
/// The colour designer: opens a livery slot, edits its colours and pattern live on the garage model, and saves it
/// for 15 gold or for free from the flag panel.
/// </summary>
public class ColorChangerController : Component
{
    public const int SavePrice = 15;

    public static readonly Color ChosenLabel = new(1f, 184f / 255f, 0f);

    public ColorChangerView? view;

    public TrainColor? trainColor;

    /// <summary>
    /// Save writes savedSlots[nowSlot], not this field, so edits reach the profile only while both
    /// are the same object.
    /// </summary>
    public TrainColor.TrainMaterial nowMaterial = new();

    public int nowSlot;

    private bool changed;

    /// <summary>
    /// Set this and not the field, because the setter also swaps the save button.
    /// </summary>
    public bool isChanged
    {
        get => changed;
        set
        {
            changed = value;
            view?.ActivateSaveButton(value);
        }
    }

    public void SetTrainColor(TrainColor tColor) => trainColor = tColor;

    public TrainColor? GetTrainColor() => trainColor;

    public void SoundColor() => SoundPlayer.Instance?.Play("colorSelect", 1f);

    public void InitTrainColor()
    {
        if (view == null || trainColor == null)
        {
            return;
        }

        view.AddListenerForMainColorClick(MainColorClick);
        view.AddListenerForLineColorClick(LineColorClick);
        view.AddListenerForSaveClick(SaveClick);
        view.AddListenerForOpenSlots(OpenSlot, trainColor);
        view.AddListenerForChangeMask(ChangeMask, trainColor);
        // The swatches are drawn from savedSlots as it stands; after a save it already holds the
        // edited slot, so the button shows the new look.
        view.UpdateSlotsImages(trainColor);
        var chosen = ChosenSlot();
        OpenSlot(chosen);
        // OpenSlot leaves the marker alone for a flag slot, so it is placed here too.
        view.ClickChange(chosen);
        MainColorClick();
        OpenSlot(chosen);
        MainColorClick();
        isChanged = false;
    }

    public void OpenSlot(int slotNum)
    {
        if (trainColor == null)
        {
            return;
        }

        // Reopening the stored choice, as on enabling or cancelling, plays no burst. Otherwise the
        // burst uses the colours of the slot being left, since nowMaterial is replaced only
        // further down.
        if (slotNum != ChosenSlot())
        {
            view?.SetEffect(nowMaterial.baseColor, nowMaterial.lineColor);
        }

        // Fresh records are built from the stored texts, which drops unsaved edits in every slot.
        trainColor.LoadSlots(TrainColor.SlotsCount);
        nowSlot = Math.Clamp(slotNum, 0, trainColor.savedSlots.Count - 1);
        nowMaterial = trainColor.savedSlots[nowSlot];
        trainColor.ChangeColor(nowMaterial);
        MainColorClick();
        var flag = IsFlag(nowMaterial);
        // Opening a flag slot only previews it: the marker and the train's choice stay where they
        // were until a save method chooses it.
        if (!flag)
        {
            view?.ClickChange(nowSlot);
            Stats.SetColorTrain(trainColor.trainName, nowSlot);
        }

        isChanged = false;
        if (view != null)
        {
            view.flagsMasks?.SetActive(flag);
            view.standartColorSelect?.SetActive(!flag);
            view.colorPicker?.SceneObject.SetActive(!flag);
        }
    }

    public void MainColorClick()
    {
        if (view?.colorPicker is { } picker)
        {
            // The handler is detached while the picker takes the slot's colour, so loading a
            // colour cannot be taken for an edit and light up the save button.
            picker.OnColorChanged = null;
            picker.SetColor(nowMaterial.baseColor);
            picker.OnColorChanged = BaseColorChanged;
        }

        Labels(ChosenLabel, Color.White);
    }

    public void LineColorClick()
    {
        if (view?.colorPicker is { } picker)
        {
            picker.OnColorChanged = null;
            picker.SetColor(nowMaterial.lineColor);
            // One picker serves both colours; the handler attached last decides which of them an
            // edit changes.
            picker.OnColorChanged = LineColorChange;
        }

        Labels(Color.White, ChosenLabel);
    }

    public void BaseColorChanged(Color color)
    {
        nowMaterial.baseColor = color;
        trainColor?.ChangeColor(nowMaterial);
        isChanged = true;
    }

    public void LineColorChange(Color color)
    {
        nowMaterial.lineColor = color;
        trainColor?.ChangeColor(nowMaterial);
        isChanged = true;
    }

    public void ChangeMask(int maskNum)
    {
        nowMaterial.maskNum = maskNum;
        trainColor?.ChangeColor(nowMaterial);
        view?.SetEffect(nowMaterial.baseColor, nowMaterial.lineColor);
    }

    public void SaveClick()
    {
        if (trainColor == null)
        {
            return;
        }

        // With 14 gold the edits are dropped and the stored choice reopens; with exactly 15 the
        // save goes through and leaves 0.
        if (Stats.Gold < SavePrice)
        {
            Deactivate();
            return;
        }

        view?.SetEffect(nowMaterial.baseColor, nowMaterial.lineColor);
        Stats.Gold -= SavePrice;
        SoundPlayer.Instance?.Play("coins", 1f);
        trainColor.Save(nowSlot);
        Stats.SetColorTrain(trainColor.trainName, nowSlot);
        trainColor.SaveAll();
        isChanged = false;
        // This reopens the stored choice from the profile, so the slot has to be saved and chosen
        // before it runs.
        InitTrainColor();
        AchivementController.Instance?.SetAchiv("designer");
    }

    /// <summary>
    /// The same path as SaveClick without the gold check, charge or coin sound; it writes only the
    /// open slot.
    /// </summary>
    public void SaveFreeClick()
    {
        if (trainColor == null)
        {
            return;
        }

        view?.SetEffect(nowMaterial.baseColor, nowMaterial.lineColor);
        trainColor.Save(nowSlot);
        Stats.SetColorTrain(trainColor.trainName, nowSlot);
        isChanged = false;
        InitTrainColor();
        AchivementController.Instance?.SetAchiv("designer");
    }

    public void Deactivate() => OpenSlot(ChosenSlot());

    protected override void OnEnable() => InitTrainColor();

    protected override void OnDisable() => Deactivate();

    /// <summary>
    /// The key and range must stay the same as in TrainColor's own ChosenSlot, or the designer and
    /// the model would disagree on the slot.
    /// </summary>
    private int ChosenSlot() =>
        trainColor == null ? 0 : PlayerPrefsHelper.GetInt("TrainColor" + trainColor.trainName, 0, 0, TrainColor.SlotsCount - 1);

    /// <summary>
    /// A pattern number outside masksFiles counts as no flag.
    /// </summary>
    private bool IsFlag(TrainColor.TrainMaterial material) =>
        trainColor is { } livery && material.maskNum >= 0 && material.maskNum < livery.masksFiles.Length && livery.masksFiles[material.maskNum].isFlags;

    private void Labels(Color main, Color line)
    {
        Label(view?.buttonMainColor, main);
        Label(view?.buttonLineColor, line);
    }

    private static void Label(Button? button, Color color)
    {
        if (button?.GetComponentInChildren<Text>(true) is { } label)
        {
            label.Color = color;
        }
    }
}
