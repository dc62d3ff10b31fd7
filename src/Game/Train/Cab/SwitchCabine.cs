using System.Collections;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Train;

/// <summary>
/// Cab power: the cab's light buttons raise the head-lamp and cab-light switches that the cab interior
/// follows, and switching the cab on raises its start. Train models without light buttons get them disabled.
/// </summary>
public class SwitchCabine : Component
{
    /// <summary>How long after the start the light buttons are matched to the player's model, in seconds.</summary>
    public const float CheckLightsSeconds = 0.4f;

    public static SwitchCabine? Instance;

    /// <summary>Train model names whose cab has no light buttons.</summary>
    public string[] TrWithoutLight = [];

    public Image[] LightsBtns = [];

    static SwitchCabine() => Run.RegisterStaticReset(static () =>
    {
        Instance = null;
        LightEvent = NoLight;
        CabineLEvent = NoCabinLight;
        StartEvent = NoStart;
    });

    public delegate void LightCabine();

    public delegate void LightTrain();

    public delegate void StartLight();

    /// <summary>The head-lamp switch.</summary>
    public static event LightCabine LightEvent = NoLight;

    /// <summary>The cab-light switch.</summary>
    public static event LightTrain CabineLEvent = NoCabinLight;

    /// <summary>Switching the cab on.</summary>
    public static event StartLight StartEvent = NoStart;

    public void ActionLight() => LightEvent();

    public void ActionCabineLight() => CabineLEvent();

    public void StartLightCab() => StartEvent();

    protected override void Start()
    {
        Instance = this;
        StartRoutine(MatchLightButtons());
    }

    private IEnumerator MatchLightButtons()
    {
        yield return Wait.Seconds(CheckLightsSeconds);
        var player = Train.player;
        if (player == null)
        {
            yield break;
        }

        var withLights = Array.IndexOf(TrWithoutLight, player.NameTrain) < 0;
        foreach (var image in LightsBtns)
        {
            if (image == null)
            {
                continue;
            }

            image.Enabled = withLights;
            image.RaycastTarget = withLights;
            if (image.GetComponent<Button>() is { } button)
            {
                button.Interactable = withLights;
            }
        }
    }

    private static void NoLight()
    {
    }

    private static void NoCabinLight()
    {
    }

    private static void NoStart()
    {
    }
}
