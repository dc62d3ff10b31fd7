using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>Fades the object's canvas group; one is added when the object has none.</summary>
public class UTweenAlpha : UTween
{
    public float From;

    public float To = 1f;

    public CanvasGroup? myCanvasGroup;

    public override void Effect(float time)
    {
        if (myCanvasGroup != null)
        {
            myCanvasGroup.Alpha = From + ((To - From) * Share(time));
        }
    }

    protected override void Awake() => myCanvasGroup = SceneObject.GetOrAddComponent<CanvasGroup>();
}
