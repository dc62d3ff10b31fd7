using Headway.Platform;
using Headway.Platform.Tweens;

namespace Headway.Game.Menus;

using Headway.Game.Goals;
using Headway.Game.Train;

/// <summary>
/// The game scene's intro: four presses of the cab's tumbler wake the cab, then the cut cameras play until the
/// main camera takes over. Moving off or skipping ends it at once. Only scenes that play the intro have one; the
/// controls wait for its camera run.
/// </summary>
public class StartCutScene : Component
{
    public const float ShakeDelay = 0.3f;
    public const float RunDelay = 1f;
    public const float LensDelay = 1.5f;
    public const float SecondCamDelay = 3f;
    public const float EndDelay = 7f;

    /// <summary>Above this speed (m/s) the driver has moved off and the intro gives way.</summary>
    public const float MovingSpeed = 0.1f;

    public static StartCutScene? Instance;

    public SceneObject? StartCamera;
    public SceneObject? MainCam;
    public List<SceneObject> CamsCut = [];
    public List<SceneObject>? Panels;
    public SceneObject? Lenses;

    /// <summary>The switch-on tweens of presses 1 to 4; an empty entry is skipped.</summary>
    public List<Tweener?> tP = [null, null, null, null];
    public Tweener? shakeCam;

    /// <summary>The next switch-on step, 0 to 4.</summary>
    public int operation;

    /// <summary>Raised at the fourth press (again for each press in the second after it).</summary>
    public Action onEndCutScene = static () => { };

    /// <summary>True once the cut camera run has begun.</summary>
    public bool end1stCut;

    private bool ended;

    static StartCutScene() => Run.RegisterStaticReset(static () => Instance = null);

    /// <summary>One press of the tumbler.</summary>
    public void CheckTumbler()
    {
        switch (operation)
        {
            case 0:
                Invoke(nameof(ShakeCam), ShakeDelay);
                Play(0);
                operation = 1;
                break;
            case 1:
                Play(1);
                if (TutorialController.Instance == null)
                {
                    SwitchCabine.Instance?.StartLightCab();
                }

                operation = 2;
                break;
            case 2:
                Play(2);
                operation = 3;
                break;
            case 3:
                // Stays here until the run starts, so a press in that second plays the step again.
                Play(3);
                Tumbler.Instance?.Reset();
                Invoke(nameof(PreGo), RunDelay);
                onEndCutScene();
                break;
        }
    }

    /// <summary>The skip button: everything on, the run started and ended at once.</summary>
    public void Cancel()
    {
        Show(Lenses, true);
        ShowPanels();
        SwitchCabine.Instance?.StartLightCab();
        Go();
        End();
    }

    protected override void Awake()
    {
        Instance = this;
        Show(Lenses, false);
        Show(StartCamera, true);
    }

    protected override void FixedUpdate()
    {
        var speed = Train.player?.trainController?.speed ?? 0f;
        if (speed > MovingSpeed)
        {
            CancelInvoke(nameof(End));
            End();
        }
    }

    private void ShakeCam() => shakeCam?.PlayForward();

    private void PreGo()
    {
        ShowPanels();
        Go();
        operation++;
    }

    private void Go()
    {
        Show(StartCamera, false);
        Show(MainCam, false);
        Show(CamsCut.Count > 0 ? CamsCut[0] : null, true);
        if (TutorialController.Instance == null)
        {
            Invoke(nameof(LenseOn), LensDelay);
        }

        Invoke(nameof(ChangeCam), SecondCamDelay);
        Invoke(nameof(End), EndDelay);
        end1stCut = true;
    }

    private void LenseOn() => Show(Lenses, true);

    private void ChangeCam()
    {
        Show(CamsCut.Count > 0 ? CamsCut[0] : null, false);
        if (MainCam == null || !MainCam.ActiveSelf)
        {
            Show(CamsCut.Count > 1 ? CamsCut[1] : null, true);
        }
    }

    private void End()
    {
        if (ended)
        {
            return;
        }

        ended = true;
        Show(Lenses, true);

        // Moving off before the run would otherwise leave the driving panels hidden for the whole shift.
        ShowPanels();
        foreach (var cam in CamsCut)
        {
            Show(cam, false);
        }

        Show(StartCamera, false);
        Show(MainCam, true);
        CancelInvoke();
        Destroy(SceneObject);
    }

    private void Play(int step)
    {
        if (step < tP.Count)
        {
            tP[step]?.PlayForward();
        }
    }

    private void ShowPanels()
    {
        foreach (var panel in Panels ?? [])
        {
            Show(panel, true);
        }
    }

    private static void Show(SceneObject? obj, bool on)
    {
        if (obj != null)
        {
            obj.SetActive(on);
        }
    }
}
