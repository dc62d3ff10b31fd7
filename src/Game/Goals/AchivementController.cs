using System.Globalization;
using Headway.Platform;

namespace Headway.Game.Goals;

using Headway.Game.Foundation;

/// <summary>
/// The achievements registry: it lives for the whole run of the game and adds progress to its records by id.
/// Its list stays ordered by completion, most complete first.
/// </summary>
public class AchivementController : Component
{
    /// <summary>Stored plain: 1 while an unlock has not been seen in the list.</summary>
    public const string NewAchivKey = "NewAchiv";

    public static AchivementController? Instance;

    public List<Achivement> achivements = [];

    /// <summary>The unlock toast; none until its view is built.</summary>
    public AchivNotificationView? notification;

    static AchivementController() => Run.RegisterStaticReset(static () => Instance = null);

    public void SetAchiv(string achivId) => SetAchiv(achivId, 1);

    /// <summary>Adds progress to the achievement; an unlocked one is left alone, and the sum may pass the maximum.</summary>
    public void SetAchiv(string achivId, int addProgress)
    {
        var achiv = GetAchiv(achivId);
        if (achiv == null || achiv.IsUnlocked)
        {
            return;
        }

        achiv.current_progress += addProgress;
        if (achiv.IsUnlocked)
        {
            UnlockAchievement(achiv);
        }

        SortAchivments();
    }

    public Achivement? GetAchiv(string achivId)
    {
        var achiv = achivements.Find(a => string.Equals(a.id, achivId, StringComparison.Ordinal));
        if (achiv == null)
        {
            Log.Error(achivId + " NotFound in achivementController");
        }

        return achiv;
    }

    public void UnlockAchievement(Achivement achiv)
    {
        CDebug.Log(achiv.id + "Unlocked");
        if (notification != null)
        {
            notification.ShowNotification(achiv);
        }

        Run.Current.Store.SetInt(NewAchivKey, 1);
        EventAgregator.Invoke(EventNames.AchivUnlock);
    }

    /// <summary>
    /// Most complete first. Ratios are compared in thousandths, truncated, so records less than 0.001 apart
    /// count as equal and their order is not kept.
    /// </summary>
    public void SortAchivments() =>
        achivements.Sort(static (x, y) => (int)((y.Ratio() * 1000f) - (x.Ratio() * 1000f)));

    /// <summary>The unlocked count and the total, as "3/11".</summary>
    public string GetAllAchivProgress()
    {
        var unlocked = achivements.Count(static a => a.IsUnlocked);
        return string.Create(CultureInfo.InvariantCulture, $"{unlocked}/{achivements.Count}");
    }

    /// <summary>A debug action: one step of progress for a random record.</summary>
    public void Test()
    {
        if (achivements.Count > 0)
        {
            SetAchiv(achivements[RandomValue.Range(0, achivements.Count)].id);
        }
    }

    protected override void Awake()
    {
        Instance = this;
        DontDestroyOnLoad(SceneObject);
        SortAchivments();

        // An unlock in a scene without a badge to update is normal, not a fault.
        EventAgregator.AddListener(EventNames.AchivUnlock, NoBadge);
    }

    private static void NoBadge()
    {
    }
}
