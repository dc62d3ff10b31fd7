using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

/// <summary>The build label of the desktop Mac build; on every other platform its object is removed when created.</summary>
public class OSXHandler : Component
{
    public static OSXHandler? Instance;

    public string text = "OS X Build";

    public Rect rect = new(0f, 0f, 100f, 100f);

    public Color color = new(0f, 0f, 0f, 0f);

    /// <summary>Whether this is the desktop Mac build; the label belongs to that build alone.</summary>
    public static bool IsMacBuild => OperatingSystem.IsMacOS();

    static OSXHandler() => Run.RegisterStaticReset(static () => Instance = null);

    protected override void Awake()
    {
        if (!IsMacBuild || (Instance != null && Instance != this))
        {
            Destroy(SceneObject);
            return;
        }

        // The Mac build's label would be drawn by the immediate-mode overlay; this build never reaches it.
        Instance = this;
        SceneObject.Transform.SetParent(null);
        DontDestroyOnLoad(SceneObject);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
