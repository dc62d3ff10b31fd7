using System.Globalization;
using System.Text;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Goals;

using Headway.Game.Foundation;

/// <summary>One task in the menu's list: its text, its reward, and the control that takes the gold of a done task.</summary>
public class itemInterfaceTask : Component
{
    public const string CashSound = "cashier";

    public Text? gold;

    public Text? descrtiption;

    /// <summary>The take-reward control, shown while the task is done and its reward not taken.</summary>
    public SceneObject? taskDone;

    public Image? iconStatusTask;

    public Sprite? taskComplete;

    public Sprite? taskUndone;

    public int GoldScore;

    private BaseTask? task;

    public static string StrikeThrough(string s)
    {
        var struck = new StringBuilder(s.Length * 2);
        foreach (var unit in s)
        {
            struck.Append(unit).Append('\u0336');
        }

        return struck.ToString();
    }

    public void SetInformation(BaseTask task)
    {
        this.task = task;
        if (gold != null)
        {
            gold.Content = task.Gold.ToString(CultureInfo.InvariantCulture);
        }

        GoldScore = task.Gold;
        if (descrtiption != null)
        {
            descrtiption.Content = task.Description;
        }

        var done = task.Done;
        taskDone?.SetActive(done && !task.CoinsGiven);
        if (iconStatusTask != null)
        {
            iconStatusTask.Sprite = done ? taskComplete : taskUndone;
        }
    }

    /// <summary>Pays the reward once: only while the task is done and its reward not yet taken.</summary>
    public void TakeCoins()
    {
        if (task == null || !task.Done || task.CoinsGiven)
        {
            return;
        }

        Stats.Gold += GoldScore;
        task.CoinsGiven = true;
        taskDone?.SetActive(false);
        SoundPlayer.Instance?.Play(CashSound, 1f);
    }
}
