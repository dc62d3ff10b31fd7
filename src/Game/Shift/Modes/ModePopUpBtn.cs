/*
 * Finds its button and the scene's pop-up once on waking, then looks up both text keys at each
 * click and hands the results to the pop-up.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>A mode's info button: fills the scene's mode pop-up with that mode's header and description.</summary>
public class ModePopUpBtn : Component
{
    public string keyLogHeader = "";

    public string keyLocDescription = "";

    public Button? button;

    public ModePopUpView? view;

    public void OnButtonClick() => view?.SetPopUp(Localizator.GetString(keyLogHeader), Localizator.GetString(keyLocDescription));

    protected override void Awake()
    {
        button = GetComponent<Button>();
        view = FindObjectOfType<ModePopUpView>();
        // Without a pop-up the component removes itself before it adds the listener, so clicks on
        // the button never reach it.
        if (view == null)
        {
            Destroy(this);
            return;
        }

        button?.OnClick.AddListener(OnButtonClick);
    }

    protected override void OnDestroy() => button?.OnClick.RemoveListener(OnButtonClick);
}
