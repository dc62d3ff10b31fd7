/*
 * Shows the sheet that ResultSheludeWindow keeps: the rows stay in that component's list and are
 * only moved under this window's anchor, while the two labels are handed over for it to fill.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

/// <summary>The window "ResultShelude": the sheet's rows under its anchor, the penalty and the verdict, each time it opens.</summary>
public class ResultIntervalsView : Component
{
    public Transform? pointSpawnCheckPoints;

    public Text? penaltyText;

    public Text? decisionAdmin;

    public ResultSheludeWindow? resultController;

    public void OnCloseSheludeButtonClick()
    {
    }

    protected override void Awake() => resultController = FindObjectOfType<ResultSheludeWindow>();

    protected override void OnEnable()
    {
        if (resultController == null)
        {
            return;
        }

        if (pointSpawnCheckPoints != null)
        {
            foreach (var row in resultController.ResultCheckPoints)
            {
                row.Transform.SetParent(pointSpawnCheckPoints, false);
            }
        }

        // The penalty is summed afresh from the rows at each opening, and the same call stops the
        // run's countdowns.
        resultController.OnDecisionAdminHandler(penaltyText, decisionAdmin);
    }
}
