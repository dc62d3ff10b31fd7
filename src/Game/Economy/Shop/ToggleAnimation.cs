/*
 * Passes a toggle's state to an animator boolean, once on enabling and then at each change until
 * disabled.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

/// <summary>Mirrors a toggle's state into an animator boolean while enabled.</summary>
public class ToggleAnimation : Component
{
    public Animator? animator;

    public Toggle? toggle;

    public string animationBoolKey = "IsOn";

    protected override void Awake()
    {
        animator ??= GetComponent<Animator>();
        toggle ??= GetComponent<Toggle>();
    }

    protected override void OnEnable()
    {
        if (toggle == null)
        {
            return;
        }

        // The listener reports only later changes, so the present state is pushed first; without
        // this the animator could keep a state from before it was disabled.
        Follow(toggle.IsOn);
        toggle.OnValueChanged.AddListener(Follow);
    }

    protected override void OnDisable() => toggle?.OnValueChanged.RemoveListener(Follow);

    private void Follow(bool isOn) => animator?.SetBool(animationBoolKey, isOn);
}
