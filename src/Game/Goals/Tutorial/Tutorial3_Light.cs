using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Goals;

/// <summary>The two light buttons: the cab light and the head lamps.</summary>
public class Tutorial3_Light : TwoButtonsStep
{
    public Button? lightCabine;
    public Button? lightExterior;
    public SceneObject? clickLight1;
    public SceneObject? clickLight2;

    protected override float HintDelay => 9f;

    // The cab light's press hides the second pointer, the head lamps' the first.
    protected override (Button? Button, SceneObject? Pointer, Action Click) First => (lightCabine, clickLight2, LightCabineClick);

    protected override (Button? Button, SceneObject? Pointer, Action Click) Second => (lightExterior, clickLight1, LightExteriorClick);

    public override void Activate() => Begin(hidePointers: false);

    public void LightCabineClick() => Pressed(lightCabine, LightCabineClick, clickLight2);

    public void LightExteriorClick() => Pressed(lightExterior, LightExteriorClick, clickLight1);

    private void ActivateInvoke() => ShowButtons();
}
