/*
 * Drives the cab materials' _R and _G values and the console's _B, and toggles lamp and indicator
 * objects, in answer to static events of SwitchCabine. Start subscribes and sets the first look;
 * OnDisable unsubscribes and puts the cab materials back to full. A light change first calls
 * StopFades, then starts one Fade routine, whose end raises EventNames.LightCabine. The flag res
 * decides which way the next switch goes, while j holds the head-lamp switch separately.
 */
using System.Collections;
using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>
/// The cab's own light and the head lamps: the switch panel's events fade the cab materials between lit and dim
/// over <see cref="TimeLight"/> seconds of real time, and switch the lamps and their indicators.
/// </summary>
public class CabineInside : Component
{
    /// <summary>
    /// Start passes this text to the delayed Invoke as a method name, so it must stay equal to the
    /// name of SetLight.
    /// </summary>
    public const string SetLightCall = "SetLight";

    public MeshMaterial[] Cabine = [];

    public MeshMaterial? PultCabine;

    public SceneObject?[] HeadLamps = [];

    /// <summary>[0] shows while the cab light is on, [1] while it is off.</summary>
    public SceneObject?[] LightIndicator = [];

    /// <summary>Entry [1] shows while the head lamps are off.</summary>
    public SceneObject?[] HeadLampsIndicator = [];

    public MeshShader? DarkShader;

    public float TimeLight = 0.2f;

    public float RLight = 0.3f;

    public float GLight = 0.15f;

    /// <summary>The head-lamp switch: positive is on.</summary>
    public int j = -1;

    /// <summary>The cab light is off, so the next switch turns it on.</summary>
    public bool res = true;

    private Routine? lerpOn;

    private Routine? lerpOff;

    public void SwitchLight()
    {
        AnalyticsGame.ControlLight();
        SoundPlayer.Instance?.Play("speedSlider", 1f);
        StopFades();
        if (res)
        {
            lerpOn = StartRoutine(LerpOn());
            ShowLightIndicator(on: true);
        }
        else
        {
            lerpOff = StartRoutine(LerpOff());
            ShowLightIndicator(on: false);
        }
    }

    public void HeadLamp()
    {
        SoundPlayer.Instance?.Play("tumbler", 1f);
        AnalyticsGame.ControlHeadLight();
        // Flips the sign: -1 becomes 1 (on), 1 becomes -1 (off). A value of 0 would stay 0 and
        // keep the lamps off.
        j = -j;
        SetLamps(j >= 1);
        if (j >= 1)
        {
            ActivateLights();
        }
        else
        {
            DeactivateLights();
        }
    }

    public void StartLight()
    {
        SoundPlayer.Instance?.Play("speedSlider", 1f);
        StopFades();
        lerpOn = StartRoutine(LerpOn());
        ShowLightIndicator(on: true);
    }

    /// <summary>
    /// Dims the cab without the sound or the indicator change; res still turns true, so the next
    /// SwitchLight lights it.
    /// </summary>
    public void Change()
    {
        StopFades();
        lerpOff = StartRoutine(LerpOff());
    }

    public void ActivateLights() => SetIndicator(HeadLampsIndicator, 1, false);

    public void DeactivateLights() => SetIndicator(HeadLampsIndicator, 1, true);

    /// <summary>Every head lamp on; the switch and its indicators stay as they are.</summary>
    public void SetLight() => SetLamps(true);

    protected override void Start()
    {
        // Replaces whatever value the field held before, so a different fade time has to be set
        // after this point.
        TimeLight = 0.2f;
        SwitchCabine.CabineLEvent += SwitchLight;
        SwitchCabine.LightEvent += HeadLamp;
        SwitchCabine.StartEvent += StartLight;
        if (Stats.GetModeGame() == 1)
        {
            var intro = StartCutScene.Instance != null;
            SetAll(intro ? RLight : 1f, intro ? GLight : 1f, console: null, withShader: true);
        }

        EventAgregator.AddListener(EventNames.EnterStation, DeactivateLights);
        EventAgregator.AddListener(EventNames.ExitStation, ActivateLights);
        if (StartCutScene.Instance == null)
        {
            Invoke(SetLightCall, 1f);
        }
    }

    protected override void OnDisable()
    {
        SwitchCabine.CabineLEvent -= SwitchLight;
        SwitchCabine.LightEvent -= HeadLamp;
        SwitchCabine.StartEvent -= StartLight;
        EventAgregator.RemoveListener(EventNames.EnterStation, DeactivateLights);
        EventAgregator.RemoveListener(EventNames.ExitStation, ActivateLights);
        SetAll(1f, 1f, console: null, withShader: false);
    }

    /// <summary>
    /// Not an iterator itself, so res flips on the call, before the fade's first step; a second
    /// press in mid-fade therefore already goes the other way.
    /// </summary>
    private IEnumerator LerpOn()
    {
        res = false;
        return Fade(0f, 0f, 1f, 1f, lit: true);
    }

    private IEnumerator LerpOff()
    {
        res = true;
        return Fade(1f, 1f, RLight, GLight, lit: false);
    }

    private IEnumerator Fade(float fromR, float fromG, float toR, float toG, bool lit)
    {
        var length = TimeLight;
        var end = Time.RealTimeSinceStartup + length;
        SetAll(fromR, fromG, fromG, withShader: true);
        while (Time.RealTimeSinceStartup < end)
        {
            // The share of the fade done: with 0.05 of 0.2 seconds left, t is 0.75, and a fade to
            // dim has brought _R from 1 to 0.475 on its way to 0.3.
            var t = length <= 0f ? 1f : 1f - ((end - Time.RealTimeSinceStartup) / length);
            var g = Scalars.Lerp(fromG, toG, t);
            SetAll(Scalars.Lerp(fromR, toR, t), g, g, withShader: false);
            yield return null;
        }

        // The loop can end short of t = 1, so the exact end levels are set here. A fade stopped
        // early reaches neither this nor the event.
        SetAll(toR, toG, toG, withShader: false);
        EventAgregator.Invoke(EventNames.LightCabine, lit);
    }

    /// <summary>
    /// A null console leaves _B as it is; withShader also puts DarkShader on, which a fade does
    /// only on its first call.
    /// </summary>
    private void SetAll(float r, float g, float? console, bool withShader)
    {
        foreach (var material in Cabine)
        {
            if (material == null)
            {
                continue;
            }

            if (withShader && DarkShader != null)
            {
                material.Shader = DarkShader;
            }

            material.SetFloat("_R", r);
            material.SetFloat("_G", g);
        }

        if (console is { } b && PultCabine != null)
        {
            PultCabine.SetFloat("_B", b);
        }
    }

    /// <summary>
    /// Called before a new fade starts, so that two fades never write to the same materials in
    /// turn.
    /// </summary>
    private void StopFades()
    {
        StopRoutine(lerpOn);
        StopRoutine(lerpOff);
        lerpOn = lerpOff = null;
    }

    private void SetLamps(bool on)
    {
        foreach (var lamp in HeadLamps)
        {
            lamp?.SetActive(on);
        }
    }

    private void ShowLightIndicator(bool on)
    {
        SetIndicator(LightIndicator, 0, on);
        SetIndicator(LightIndicator, 1, !on);
    }

    private static void SetIndicator(SceneObject?[] indicators, int index, bool shown)
    {
        if (index < indicators.Length && indicators[index] is { } indicator)
        {
            indicator.SetActive(shown);
        }
    }
}
