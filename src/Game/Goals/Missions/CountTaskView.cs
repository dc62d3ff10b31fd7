/*
 * Copies the spawner's Progress into the text each time the component is enabled, so a Progress
 * written while it stays enabled shows only at the next enabling.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Goals;

/// <summary>The day's missions progress, "1/3", as the reload wrote it.</summary>
public class CountTaskView : Component
{
    public Text? textView;

    public MenuTaskSpawner? taskSpawner;

    protected override void Awake()
    {
        textView = GetComponent<Text>();
        taskSpawner = FindObjectOfType<MenuTaskSpawner>();
    }

    protected override void OnEnable()
    {
        if (textView != null)
        {
            textView.Content = taskSpawner != null ? taskSpawner.Progress : "";
        }
    }
}
