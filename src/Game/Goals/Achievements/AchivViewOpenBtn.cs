using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Goals;

using Headway.Game.Foundation;

/// <summary>The menu's button to the achievements list, with a badge while an unlock has not been seen.</summary>
public class AchivViewOpenBtn : Component
{
    public Button? openBtn;

    public SceneObject? btnIconNotification;

    public AchivementMenuView? view;

    /// <summary>Opens the list where it lives, when not bound to a view in this scene.</summary>
    public Action? openList;

    public void UpdateBtnIcon() =>
        btnIconNotification?.SetActive(PlayerPrefsHelper.GetInt(AchivementController.NewAchivKey, 0) == 1);

    protected override void OnEnable()
    {
        openBtn = GetComponent<Button>();
        EventAgregator.AddListener(EventNames.AchivUnlock, UpdateBtnIcon);
        UpdateBtnIcon();
    }

    protected override void Start()
    {
        if (openBtn == null)
        {
            return;
        }

        if (view != null)
        {
            openBtn.OnClick.AddListener(view.OpenView);
        }
        else if (openList != null)
        {
            openBtn.OnClick.AddListener(openList);
        }
    }

    protected override void OnDisable() => EventAgregator.RemoveListener(EventNames.AchivUnlock, UpdateBtnIcon);
}
