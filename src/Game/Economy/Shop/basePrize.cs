using Headway.Platform;
using Headway.Platform.Tweens;

namespace Headway.Game.Economy;

/// <summary>A level-up prize template: it pops its scale and hands back the object to show in the prize row.</summary>
public class basePrize : Component
{
    public TweenScale? tweenScale;

    public virtual SceneObject? GetPrize(int count)
    {
        if (tweenScale != null)
        {
            tweenScale.ResetToBeginning();
            tweenScale.PlayForward();
        }

        Log.Info("getPrize " + count + " " + SceneObject.Name);
        return null;
    }
}
