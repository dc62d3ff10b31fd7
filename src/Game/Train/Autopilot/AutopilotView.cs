using System.Collections;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Train;

/// <summary>
/// The autopilot's console on the driving screen: each line the autopilot gives is typed out a character
/// at a time while the console shows, and set at once while it is hidden.
/// </summary>
public class AutopilotView : Component
{
    private const string Prompt = ">_";

    /// <summary>Game seconds between two typed characters.</summary>
    private const float TypeEverySeconds = 0.05f;

    /// <summary>The console window, shown and hidden.</summary>
    public SceneObject? windowHolder;

    /// <summary>The object whose text is the console's line.</summary>
    public SceneObject? CommandText;

    public Text? MainTextConsole;

    static AutopilotView() => Run.RegisterStaticReset(() =>
    {
        Init = false;
        InitHandler = NoHandler;
    });

    /// <summary>Raised when a console starts, for an autopilot made before it.</summary>
    public static event Action InitHandler = NoHandler;

    /// <summary>True once a console has started, false after it is destroyed.</summary>
    public static bool Init { get; private set; }

    public void SetTextConsole(string inputText)
    {
        MainTextConsole ??= CommandText != null ? CommandText.GetComponent<Text>() : null;
        if (MainTextConsole == null)
        {
            return;
        }

        if (windowHolder == null || !windowHolder.ActiveSelf)
        {
            MainTextConsole.Content = Prompt + inputText;
            return;
        }

        // A new line does not stop one still being typed: both type on.
        MainTextConsole.Content = Prompt;
        StartRoutine(Type(inputText));
    }

    public void Activate()
    {
        if (CommandText != null)
        {
            MainTextConsole = CommandText.GetComponent<Text>();
        }

        if (windowHolder != null)
        {
            windowHolder.SetActive(true);
        }
    }

    public void Deactivate()
    {
        if (windowHolder != null)
        {
            windowHolder.SetActive(false);
        }
    }

    protected override void Start()
    {
        InitHandler();
        Init = true;
    }

    protected override void OnDestroy() => Init = false;

    private IEnumerator Type(string text)
    {
        foreach (var character in text)
        {
            yield return Wait.Seconds(TypeEverySeconds);
            if (MainTextConsole != null)
            {
                MainTextConsole.Content += character;
            }
        }
    }

    private static void NoHandler()
    {
    }
}
