/*
 * Binds the announcer and horn buttons to the flow inherited from TwoButtonsStep, which ends the
 * step after one press of each.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Goals;

/// <summary>The right-hand panel's two buttons: the station announcer and the horn.</summary>
public class Tutorial4_RightPanel : TwoButtonsStep
{
    public Button? informator;
    public Button? gudok;
    public SceneObject? clickInformator;
    public SceneObject? clickGudok;

    protected override float HintDelay => 0.5f;

    protected override (Button? Button, SceneObject? Pointer, Action Click) First => (informator, clickInformator, InformatorClick);

    protected override (Button? Button, SceneObject? Pointer, Action Click) Second => (gudok, clickGudok, GudokClick);

    public override void Activate() => Begin(hidePointers: true);

    public void InformatorClick() => Pressed(informator, InformatorClick, clickInformator);

    public void GudokClick() => Pressed(gudok, GudokClick, clickGudok);

    /// <summary>
    /// Begin schedules this method by its name as a string, so renaming it here alone would leave
    /// both buttons hidden.
    /// </summary>
    private void ActivateInvoke() => ShowButtons();
}
