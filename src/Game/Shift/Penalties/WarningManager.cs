/*
 * Keeps one banner per scene behind the static Instance, which the first component to wake takes.
 * ShowWarning restarts the banner, fills in the localized text, picks the help or the warning look
 * and schedules HideWarning by name.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>A single banner that shows a warning or a help text for a while; a new text replaces the one showing.</summary>
public class WarningManager : Component
{
    public const string HideWarningCall = nameof(HideWarning);

    public static WarningManager? Instance;

    public float defaultLifeTime = 3f;

    public SceneObject? warningWindow;

    public Text? warningLabel;

    public SceneObject? help;

    public SceneObject? warning;

    static WarningManager() => Run.RegisterStaticReset(static () => Instance = null);

    public void ShowWarning(string header, bool isHelp, float lifeTime)
    {
        // A negative time asks for the default; zero is kept as given.
        if (lifeTime < 0f)
        {
            lifeTime = defaultLifeTime;
        }

        // Drops the hide still pending for the previous text. Without this, a text shown for 3 s
        // and replaced after 2 s would take the new one down 1 s later.
        CancelInvoke();
        warningWindow?.SetActive(false);
        warningWindow?.SetActive(true);
        if (!Localizator.isInited)
        {
            Localizator.Init();
        }

        if (warningLabel != null)
        {
            warningLabel.Content = Localizator.GetString(header);
        }

        help?.SetActive(isHelp);
        warning?.SetActive(!isHelp);
        Invoke(HideWarningCall, lifeTime);
    }

    protected override void Awake()
    {
        if (Instance != null)
        {
            Destroy(this);
            return;
        }

        Instance = this;
    }

    private void HideWarning() => warningWindow?.SetActive(false);
}
