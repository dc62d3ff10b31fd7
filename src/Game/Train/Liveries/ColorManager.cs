/*
 * Shows the garage's swatch panel and reports which swatch is picked. The ColoredActive and
 * NoneColored events, which TrainColor raises when enabled and disabled, switch the container on
 * and off. SelectColor raises EventColor and moves the mark, while LoadColor and
 * SetColorsInterface move the mark without raising it, so a stored choice can be shown without
 * counting as a new pick.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>The garage's livery swatches, shown exactly while a repaintable model is on screen.</summary>
public class ColorManager : Component
{
    public static ColorManager? Instance;

    /// <summary>Raised with the swatch chosen.</summary>
    public UiEvent<int> EventColor = new();

    public Image?[] ColorButtons = [];

    /// <summary>The marks on the current swatch.</summary>
    public Image?[] CurrentColor = [];

    public SceneObject? ColorContainer;

    public SceneObject? ColorParticle;

    public ParticleEmitter? ColorDust;

    private bool subscribed;

    static ColorManager() => Run.RegisterStaticReset(static () => Instance = null);

    public void SelectColor(int i)
    {
        // Listeners run before the mark moves, so during the event CurrentColor still shows the
        // previous swatch.
        EventColor.Invoke(i);
        SetCurrent(i);
    }

    public void SetCurrent(int LastColorTrain)
    {
        for (var k = 0; k < CurrentColor.Length; k++)
        {
            if (CurrentColor[k] is { } mark)
            {
                mark.Enabled = false;
            }
        }

        // All marks are off by now, so an index outside the array, such as -1, leaves none lit.
        if (LastColorTrain >= 0 && LastColorTrain < CurrentColor.Length && CurrentColor[LastColorTrain] is { } current)
        {
            current.Enabled = true;
        }
    }

    public void LoadColor(int i) => SetCurrent(i);

    public void SetColorsInterface(Color[] ColorsTrain, int LastColorTrain)
    {
        // Stops at the shorter array: with eight swatches and five colours, the last three keep
        // their old colour.
        for (var k = 0; k < ColorButtons.Length && k < ColorsTrain.Length; k++)
        {
            if (ColorButtons[k] is { } button)
            {
                button.Color = ColorsTrain[k];
            }
        }

        SetCurrent(LastColorTrain);
    }

    public void SetEffect(Color CurColor)
    {
        ColorParticle?.SetActive(true);
        if (ColorDust != null)
        {
            ColorDust.Tint = CurColor;
            ColorDust.Emit(Math.Max(ColorDust.Burst, 1));
        }

        SoundPlayer.Instance?.Play("colorSelect", 1.5f);
    }

    public void On() => ColorContainer?.SetActive(true);

    public void Off() => ColorContainer?.SetActive(false);

    protected override void Awake()
    {
        Instance = this;
        EventAgregator.AddListener(EventNames.ColoredActive, On);
        EventAgregator.AddListener(EventNames.NoneColored, Off);
        subscribed = true;
        // This replaces anything assigned to the public field; without an emitter it becomes null,
        // and SetEffect then skips the burst but still plays the sound.
        ColorDust = ColorParticle?.GetComponent<ParticleEmitter>();
    }

    // It never subscribes again: the garage keeps it enabled for the menu's life.
    protected override void OnDisable()
    {
        if (subscribed)
        {
            EventAgregator.RemoveListener(EventNames.ColoredActive, On);
            EventAgregator.RemoveListener(EventNames.NoneColored, Off);
            subscribed = false;
        }
    }
}
