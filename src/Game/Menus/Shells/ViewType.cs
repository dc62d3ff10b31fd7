using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>Shows the layout of the platform the game runs on; every platform but the iPhone takes the standard one.</summary>
public class ViewType : Component
{
    public SceneObject? IphoneStandart;
    public SceneObject? Ipad;
    public SceneObject? Iphonex;
    public SceneObject? AndroidStandart;

    public static bool IsIpad => false;

    public static bool IsWideScreen => false;

    public void CheckPlatform()
    {
        IphoneStandart?.SetActive(false);
        Ipad?.SetActive(false);
        Iphonex?.SetActive(false);
        AndroidStandart?.SetActive(false);
        if (Run.Current.App.Platform != "IPhonePlayer")
        {
            AndroidStandart?.SetActive(true);
        }
    }

    protected override void OnEnable() => CheckPlatform();
}
