using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

/// <summary>The mood as a bare percent, on the text of the same object.</summary>
public class MoodSimpleView : Component
{
    public Text? textPercent;

    public MoodManager? managerMood;

    /// <summary>The mood cut to a whole number, with a percent sign.</summary>
    public static string PercentText(float mood) => ((int)mood).ToString(CultureInfo.InvariantCulture) + "%";

    public void OnUpdateMood(float mood)
    {
        if (textPercent != null)
        {
            textPercent.Content = PercentText(mood);
        }
    }

    protected override void Start()
    {
        textPercent = GetComponent<Text>();
        managerMood = FindObjectOfType<MoodManager>();
        if (managerMood != null)
        {
            managerMood.UpdateMoodHandler += OnUpdateMood;
        }
    }

    protected override void OnDestroy()
    {
        if (managerMood != null)
        {
            managerMood.UpdateMoodHandler -= OnUpdateMood;
        }
    }
}
