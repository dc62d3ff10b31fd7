using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>
/// A loading background drawn at random from <see cref="Backs"/>, every one of them included; now and then
/// the special background instead when it is offered.
/// </summary>
public class LoadImage : Component
{
    public Sprite?[] Backs = [];

    public Image? CurBack;

    public SceneObject? UsualBack;

    public SceneObject? SpecialBack;

    public bool ShowSpecial;

    protected override void Awake()
    {
        if (Run.Current.App.Platform == "Android")
        {
            return;
        }

        var random = Run.Current.Random;
        if (CurBack != null && Backs.Length > 0)
        {
            CurBack.Sprite = Backs[random.Next(Backs.Length)];
        }

        if (ShowSpecial && random.Next(60) > 45)
        {
            SpecialBack?.SetActive(true);
            UsualBack?.SetActive(false);
        }
    }
}
