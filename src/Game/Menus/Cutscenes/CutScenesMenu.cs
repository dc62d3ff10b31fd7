/*
 * Runs a repeating showcase of one train at a time. SelectTrainCut turns the main camera off and
 * sets watchAuto, then SelectCam hides the trains and starts a timer on SelectNewCam, which shows
 * train numCut and moves its CutSceneItem on by one camera. OffCams stops the timer and leaves
 * MainCam as it is.
 */
using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>The menu's showcase: the chosen train in the depot hall, its cameras taking turns every few seconds.</summary>
public class CutScenesMenu : Component
{
    public const int TrainCount = 4;
    public const float CycleSeconds = 5f;

    public static CutScenesMenu? Instance;

    public SceneObject? MainCam;

    /// <summary>One showcase object per train.</summary>
    public List<SceneObject?> TrainsCut = [.. new SceneObject?[TrainCount]];

    public List<CutSceneItem?> cameraItems = [.. new CutSceneItem?[TrainCount]];

    /// <summary>The train being shown.</summary>
    public int numCut;

    /// <summary>Whether the showcase runs.</summary>
    public bool watchAuto;

    static CutScenesMenu() => Run.RegisterStaticReset(static () => Instance = null);

    public void SelectTrainCut(int num)
    {
        MainCam?.SetActive(false);
        watchAuto = true;
        SelectCam(num);
    }

    public void SelectCam(int num)
    {
        numCut = num;
        foreach (var train in TrainsCut)
        {
            train?.SetActive(false);
        }

        // Without watchAuto the call only records the number and hides the trains.
        if (!watchAuto)
        {
            return;
        }

        // Cancelling first keeps a second choice from stacking another timer; the direct call
        // shows a camera at once, and the repeats follow after 5, 10, 15 seconds.
        CancelInvoke(nameof(SelectNewCam));
        SelectNewCam();
        InvokeRepeating(nameof(SelectNewCam), CycleSeconds, CycleSeconds);
    }

    /// <summary>Every showcase off and the cycle stopped.</summary>
    public void OffCams()
    {
        foreach (var train in TrainsCut)
        {
            train?.SetActive(false);
        }

        foreach (var item in cameraItems)
        {
            item?.OffCam();
        }

        CancelInvoke(nameof(SelectNewCam));
        watchAuto = false;
    }

    protected override void Start() => Instance = this;

    private void SelectNewCam()
    {
        // SelectCam stores any number unchecked, so with four trains a 4 or -1 ends here and all
        // stay hidden.
        if (numCut < 0 || numCut >= TrainsCut.Count)
        {
            return;
        }

        TrainsCut[numCut]?.SetActive(true);
        if (numCut < cameraItems.Count)
        {
            cameraItems[numCut]?.SelectRandomCam();
        }
    }
}
