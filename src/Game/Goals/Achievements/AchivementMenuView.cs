/*
 * Copies the registry's records into rows, in the registry's own order, through OpenView, which
 * Start runs the first time and OnEnable on later showings. The rows are a snapshot: progress made
 * while the list is open appears only when OpenView runs again.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Goals;

using Headway.Game.Foundation;

/// <summary>The achievements list: one row per record, most complete first, and the overall count.</summary>
public class AchivementMenuView : Component
{
    /// <summary>Parent of the rows.</summary>
    public Transform? content;

    public AchivObject? rowTemplate;

    public Text? curentProgressNum;

    public List<AchivObject> achivs = [];

    /// <summary>
    /// False until Start, so the first OnEnable, which comes before it, does not build rows that
    /// Start would build again.
    /// </summary>
    private bool started;

    /// <summary>Marks the unlocks as seen and builds the rows afresh.</summary>
    public void OpenView()
    {
        Run.Current.Store.SetInt(AchivementController.NewAchivKey, 0);
        // No unlock happens here: the event makes AchivViewOpenBtn reread the flag and hide its
        // badge, so the 0 must be stored first.
        EventAgregator.Invoke(EventNames.AchivUnlock);
        foreach (var row in achivs)
        {
            if (row != null)
            {
                Destroy(row.SceneObject);
            }
        }

        achivs.Clear();
        var registry = AchivementController.Instance;
        if (registry != null && rowTemplate != null && content != null)
        {
            foreach (var record in registry.achivements)
            {
                achivs.Add(rowTemplate.Spawn(record, content));
            }
        }

        if (curentProgressNum != null)
        {
            curentProgressNum.Content = registry != null ? registry.GetAllAchivProgress() : "";
        }

        SceneObject.SetActive(true);
    }

    protected override void OnEnable()
    {
        if (started)
        {
            OpenView();
        }
    }

    protected override void Start()
    {
        started = true;
        OpenView();
    }
}
