using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// The first scene's platform start: when created it makes one object from each template of the list for this
/// platform, phones or desktop, at the root of the scene.
/// </summary>
public class InitPlatform : Component
{
    public List<SceneObject> mobileList = [];

    public List<SceneObject> desktopList = [];

    /// <summary>In the editor, act as a phone.</summary>
    public bool editorMobile;

    /// <summary>True where the phone list applies: the editor set to act as a phone, an iPhone or an Android device.</summary>
    public bool IsMobile(string platform) => platform switch
    {
        "Editor" => editorMobile,
        "iOS" or "IPhonePlayer" or "Android" => true,
        _ => false,
    };

    protected override void Awake()
    {
        foreach (var template in IsMobile(Run.Current.App.Platform) ? mobileList : desktopList)
        {
            var made = Instantiate(template, Vector3.Zero, Quaternion.Identity);
            made.Transform.SetParent(null);
        }
    }
}
