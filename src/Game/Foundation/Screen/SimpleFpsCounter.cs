using System.Collections;
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>A frame counter in the top-left corner with the lowest and highest counts seen; F2 shows and hides it.</summary>
public class SimpleFpsCounter : Component
{
    public const string PauseLabel = "Pause";

    public static readonly Key ToggleKey = Key.F2;

    /// <summary>Relative to the smaller side of the screen.</summary>
    public Vector4 InfoRect = new(0.01f, 0.01f, 0.25f, 0.1f);

    public int Depth = -100;

    public float RefreshRate = 0.1f;

    public Vector4 infoRect;

    public string label = "";

    public int count;

    public int min = int.MaxValue;

    public int max = int.MinValue;

    /// <summary>Drawn only once F2 asks for it.</summary>
    public bool shown;

    protected override void Awake()
    {
        // Shown in every scene, from the first on.
        DontDestroyOnLoad(SceneObject);
        var side = Math.Min(Screen.Width, Screen.Height);
        infoRect = InfoRect * side;
    }

    protected override void Start() => StartRoutine(Measure());

    protected override void Update()
    {
        if (Input.GetKeyDown(ToggleKey))
        {
            shown = !shown;
        }
    }

    protected override void LateUpdate()
    {
        if (shown)
        {
            ScreenLabels.Label(infoRect, label, 32, bold: true, depth: Depth);
        }
    }

    private IEnumerator Measure()
    {
        while (true)
        {
            if (Time.TimeScale != 1f)
            {
                label = PauseLabel;
                yield return Wait.Seconds(RefreshRate);
                continue;
            }

            yield return Wait.Seconds(RefreshRate);
            count = Time.DeltaTime > 0f ? (int)MathF.Round(1f / Time.DeltaTime) : 0;
            min = Math.Min(min, count);
            max = Math.Max(max, count);
            label = $"FPS: {count} ({min}-{max})";
            yield return Wait.Seconds(RefreshRate);
        }
    }
}
