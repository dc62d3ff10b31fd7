using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;

/// <summary>A simple lamp set for scenes that only show go or stop: two groups of lamps, at most one group lit.</summary>
public class Semaphore : Component
{
    public static Semaphore? Instance;

    public SceneObject[] Go = [];

    public SceneObject[] Stop = [];

    static Semaphore() => Run.RegisterStaticReset(() => Instance = null);

    protected override void Awake()
    {
        if (!OnePerScene.Claim(this, Instance))
        {
            return;
        }

        Instance = this;
        HideAll();
    }

    public void ShowGo()
    {
        HideAll();
        Show(Go, true);
    }

    public void ShowStop()
    {
        HideAll();
        Show(Stop, true);
    }

    public void HideAll()
    {
        Show(Go, false);
        Show(Stop, false);
    }

    private static void Show(SceneObject[] lamps, bool shown)
    {
        foreach (var lamp in lamps)
        {
            if (lamp != null)
            {
                lamp.SetActive(shown);
            }
        }
    }
}
