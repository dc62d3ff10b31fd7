using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>
/// The train panel: it names the selected card's train for the logo and the biography, and offers the
/// buy, lock and repair switches of the panel.
/// </summary>
public class TrainsManagerInterface : Component
{
    public static TrainsManagerInterface? Instance;

    /// <summary>The selected card's train; the logo and the biography read it.</summary>
    public string NameTrain = "";

    /// <summary>The trains of the cards in index order, so a selection can name its train.</summary>
    public List<string> CardTrains = [];

    /// <summary>The card strip it follows; the strip's instance when none is given.</summary>
    public TrainUISpawner? Spawner;

    public SceneObject? NextButton;

    public SceneObject? BuyLevelTrain;

    public SceneObject? LockButton;

    public SceneObject? SelectTypePaid;

    public SceneObject? RepairFull;

    public SceneObject? WindowRepair;

    public List<SceneObject> RepairQuarter = [];

    public SceneObject? WindowLock;

    public Text? WindowTextLockLevel;

    public Text? PriceGold;

    public Text? PriceSilver;

    private TrainUISpawner? followed;

    static TrainsManagerInterface() => Run.RegisterStaticReset(static () => Instance = null);

    public void LevelTrainEvent(bool needBuy, bool Access, int TargetLevel)
    {
        NextButton?.SetActive(Access && !needBuy);
        BuyLevelTrain?.SetActive(needBuy && !Access);
        LockButton?.SetActive(!needBuy && !Access);
        SelectTypePaid?.SetActive(false);
        RepairFull?.SetActive(false);
        WindowRepair?.SetActive(false);
        RepairQuarter.ForEach(static item => item.SetActive(false));
        WindowLock?.SetActive(!Access && !needBuy && TargetLevel != 999);
        if (WindowTextLockLevel != null)
        {
            WindowTextLockLevel.Content = Localizator.Format("block", TargetLevel + 1);
        }
    }

    public void SetPricesLevelTrain(int Gold, int Silver)
    {
        if (PriceGold != null)
        {
            PriceGold.Content = Gold.ToString(CultureInfo.InvariantCulture);
        }

        if (PriceSilver != null)
        {
            PriceSilver.Content = Silver.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void RepairTrainEvent(bool FullDamage, bool MinDamage, bool Repairing)
    {
        BuyLevelTrain?.SetActive(false);
        NextButton?.SetActive(false);
        LockButton?.SetActive(false);
        WindowLock?.SetActive(false);
        WindowRepair?.SetActive(Repairing);
        RepairFull?.SetActive(!Repairing && FullDamage);
        RepairQuarter.ForEach(item => item.SetActive(!Repairing && MinDamage));
    }

    // Enabled before the logo, so the logo reads the new name on the same selection.
    protected override void OnEnable()
    {
        Instance = this;
        followed = Spawner ?? TrainUISpawner.Instance;
        followed?.eventSelect.AddListener(OnSelect);
        if (followed != null)
        {
            OnSelect(followed.CurTrain);
        }
    }

    protected override void OnDisable()
    {
        followed?.eventSelect.RemoveListener(OnSelect);
        followed = null;
    }

    private void OnSelect(int index)
    {
        if (index >= 0 && index < CardTrains.Count)
        {
            NameTrain = CardTrains[index];
        }
    }
}
