using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Train;

/// <summary>The garage button that moves the camera on to its next view point.</summary>
public class BtnChangeCamView : Component
{
    public Button? button;

    /// <summary>The scene's garage camera; none outside the garage, and then the button does nothing.</summary>
    public CamMenuView? view;

    protected override void Awake()
    {
        view = FindObjectOfType<CamMenuView>();
        if (view == null)
        {
            return;
        }

        if (button == null)
        {
            button = GetComponent<Button>();
        }

        if (button != null)
        {
            button.OnClick.AddListener(view.ChangeCamView);
        }
    }
}
