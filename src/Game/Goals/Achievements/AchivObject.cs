using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Goals;

/// <summary>One row of the achievements list: icon, name, description and progress.</summary>
public class AchivObject : Component
{
    public Text? achivName;

    public Image? achivIcon;

    public Text? achivDescription;

    /// <summary>The filled bar of the progress.</summary>
    public Image? achivProgressBar;

    public Text? achivProgressText;

    /// <summary>A new row under <paramref name="parent"/>, made from this template and filled from the record.</summary>
    public AchivObject Spawn(Achivement achivData, Transform parent)
    {
        var row = Instantiate(this, parent);
        row.SceneObject.SetActive(true);
        row.Fill(achivData);
        return row;
    }

    /// <summary>The same without a parent.</summary>
    public AchivObject Spawn(Achivement achivData)
    {
        Headway.Platform.Log.Info(achivName != null ? achivName.Content : "");
        var row = Instantiate(this);
        row.SceneObject.SetActive(true);
        row.Fill(achivData);
        return row;
    }

    private void Fill(Achivement achiv)
    {
        var progress = achiv.current_progress;
        var unlocked = progress >= achiv.max_progress;
        if (achivName != null)
        {
            achivName.Content = AchivTexts.Name(achiv);
        }

        if (achivIcon != null)
        {
            achivIcon.Sprite = unlocked ? achiv.openIcon : achiv.closeIcon;
        }

        if (achivDescription != null)
        {
            achivDescription.Content = AchivTexts.Description(achiv);
        }

        if (achivProgressBar != null)
        {
            // A one-step record has nothing to show in a bar.
            achivProgressBar.SceneObject.SetActive(!unlocked && achiv.max_progress != 1);
            achivProgressBar.FillAmount = achiv.Ratio();
        }

        if (achivProgressText != null)
        {
            achivProgressText.Content = string.Create(CultureInfo.InvariantCulture, $"{progress}/{achiv.max_progress}");
        }
    }
}
