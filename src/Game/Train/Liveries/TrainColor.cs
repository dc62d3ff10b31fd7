using System.Globalization;
using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>
/// The livery of a train model, on every car of a train: five colour slots per train name, kept in the
/// profile, and the chosen one painted on the exterior material.
/// </summary>
public partial class TrainColor : Component
{
    public const int SlotsCount = 5;

    public MeshMaterial? ExteriorMaterial;

    public MaskLineTemp[] masksFiles = [];

    /// <summary>How many fresh entries <see cref="SetNewMasks"/> makes.</summary>
    public int NumberMasks;

    /// <summary>As authored the train's default liveries; after loading, the stored slots.</summary>
    public List<TrainMaterial> savedSlots = [];

    public TrainMaterial defaultMaterial = new();

    public string trainName = "test";

    /// <summary>True once the authored default slots were stored for this train name.</summary>
    public bool defultSaved
    {
        get => PlayerPrefsHelper.GetBool(trainName + "ColorDefaultSaved");
        set => PlayerPrefsHelper.SetBool(trainName + "ColorDefaultSaved", value);
    }

    public static string SlotKey(string name, int slot) => name + "_ColorSlot_" + slot.ToString(CultureInfo.InvariantCulture);

    public void LoadSlots(int slotsCount)
    {
        savedSlots.Clear();
        for (var i = 0; i < slotsCount; i++)
        {
            var record = new TrainMaterial();
            if (!record.TryFill(SlotText(i)))
            {
                record = new TrainMaterial();
                record.TryFill(defaultMaterial.ToJson());
            }

            if (record.maskNum < 0 || record.maskNum >= Math.Max(masksFiles.Length, 1))
            {
                DamagedEntries.OutOfRange(SlotKey(trainName, i), record.maskNum.ToString(CultureInfo.InvariantCulture), "0", Math.Max(masksFiles.Length - 1, 0).ToString(CultureInfo.InvariantCulture));
                record.maskNum = 0;
            }

            savedSlots.Add(record);
        }
    }

    public void ChangeColor(TrainMaterial material)
    {
        if (ExteriorMaterial is not { } exterior)
        {
            return;
        }

        exterior.SetColor("_C1", material.baseColor);
        exterior.SetColor("_C2", material.lineColor);
        if (masksFiles.Length == 0)
        {
            return;
        }

        var entry = masksFiles[material.maskNum >= 0 && material.maskNum < masksFiles.Length ? material.maskNum : 0];
        if (entry.isFlags)
        {
            exterior.SetTexture("_MainTex", Resources.Load<Sprite>(FlagPath(entry.texture)));
            exterior.SetTexture("_Mask", null);
            return;
        }

        exterior.SetTexture("_MainTex", Resources.Load<Sprite>(TexturePath(entry.texture)));
        exterior.SetTexture("_Mask", entry.colored ? Resources.Load<Sprite>(MaskPath(entry.mask)) : null);
    }

    public string TexturePath(string file) => "SkinsTrains/" + trainName + "/Texture/" + file;

    public string MaskPath(string file) => "SkinsTrains/" + trainName + "/Mask/" + file;

    public static string FlagPath(string file) => "SkinsTrains/Flags717/" + file;

    public void Save(int slot) => PlayerPrefsHelper.SetString(SlotKey(trainName, slot), savedSlots[slot].ToJson());

    public void SaveAll()
    {
        for (var i = 0; i < savedSlots.Count; i++)
        {
            Save(i);
        }
    }

    public void ChangeColorTemp(TrainMaterial material)
    {
    }

    /// <summary>Authoring aid: a fresh table of <see cref="NumberMasks"/> coloured entries named by their index.</summary>
    public void SetNewMasks()
    {
        masksFiles = new MaskLineTemp[Math.Max(NumberMasks, 0)];
        for (var i = 0; i < masksFiles.Length; i++)
        {
            var name = i.ToString(CultureInfo.InvariantCulture);
            masksFiles[i] = new MaskLineTemp { texture = name, mask = name };
        }
    }

    protected override void Awake()
    {
        // Each train paints its own copy, so one train's livery never shows on another built from the same template.
        if (ExteriorMaterial is not { } authored)
        {
            return;
        }

        ExteriorMaterial = authored.Copy();
        foreach (var renderer in SceneObject.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (ReferenceEquals(renderer.Material, authored))
            {
                renderer.Material = ExteriorMaterial;
            }
        }
    }

    protected override void OnEnable()
    {
        if (!defultSaved)
        {
            SaveAll();
            defultSaved = true;
        }

        LoadSlots(SlotsCount);
        ChangeColor(savedSlots[ChosenSlot()]);
        EventAgregator.Invoke(EventNames.ColoredActive);
    }

    protected override void OnDisable() => EventAgregator.Invoke(EventNames.NoneColored);

    /// <summary>The chosen slot; anything the designer cannot choose reads as slot 0.</summary>
    private int ChosenSlot() => PlayerPrefsHelper.GetInt("TrainColor" + trainName, 0, 0, SlotsCount - 1);

    /// <summary>The stored text of a slot; a text that is not a slot record warns once and gives the default's.</summary>
    private string SlotText(int slot)
    {
        var key = SlotKey(trainName, slot);
        if (!PlayerPrefsHelper.HasKey(key))
        {
            return FifthSlotRule(slot, defaultMaterial.ToJson());
        }

        var text = PlayerPrefsHelper.GetString(key, "");
        if (!new TrainMaterial().TryFill(text))
        {
            DamagedEntries.Warn(key, typeof(TrainMaterial));
            text = defaultMaterial.ToJson();
        }

        return FifthSlotRule(slot, text);
    }

    /// <summary>The fifth slot of a train with five patterns or more always opens on pattern 4 or later.</summary>
    private string FifthSlotRule(int slot, string text)
    {
        if (slot < 4)
        {
            return text;
        }

        var record = new TrainMaterial();
        record.TryFill(text);
        if (record.maskNum <= 3 && masksFiles.Length >= 5)
        {
            record.maskNum = 4;
            return record.ToJson();
        }

        return text;
    }
}
