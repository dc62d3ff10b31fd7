using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// A developer's log panel over the top half of the screen: each message stays until it is the oldest and
/// <see cref="ClearTime"/> has passed without a newer one. One lives for the whole run.
/// </summary>
public class VisualLogger : Component
{
    public const string InitedMessage = "Logger inited.";

    public static VisualLogger? instance;

    public bool VisualDebug = true;

    public float ClearTime = 3f;

    public float clearTimer;

    public List<string> text = [];

    public string textOneLine = "";

    public Vector4 rect;

    public static readonly Color TextColor = Color.Red;

    static VisualLogger() => Run.RegisterStaticReset(static () => instance = null);

    public static VisualLogger? Instance => instance;

    /// <summary>Shows <paramref name="msg"/> on the panel and writes it to the log; nothing at all without a logger.</summary>
    public static void Log(string msg)
    {
        if (instance == null)
        {
            return;
        }

        if (instance.VisualDebug)
        {
            instance.text.Add(msg + "\n");
            instance.Rebuild();
            instance.clearTimer = 0f;
        }

        Headway.Platform.Log.Info(msg);
    }

    protected override void Awake()
    {
        if (instance != null)
        {
            Destroy(SceneObject);
            return;
        }

        instance = this;
        DontDestroyOnLoad(SceneObject);
        Log(InitedMessage);
    }

    protected override void Start() => rect = new Vector4(5f, 5f, Screen.Width, Screen.Height / 2f);

    protected override void Update()
    {
        clearTimer += Time.DeltaTime;
        if (clearTimer > ClearTime)
        {
            if (text.Count > 0)
            {
                text.RemoveAt(0);
                Rebuild();
            }

            clearTimer = 0f;
        }
    }

    protected override void LateUpdate()
    {
        if (VisualDebug && textOneLine.Length > 0)
        {
            ScreenLabels.Label(rect, textOneLine, bold: true, color: TextColor);
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }

    private void Rebuild() => textOneLine = string.Concat(text);
}
