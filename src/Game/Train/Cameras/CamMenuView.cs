using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>The garage camera: each change glides it to the next of its view points around the train.</summary>
public class CamMenuView : Component
{
    /// <summary>The index <see cref="ResetCamView"/> advances from, so that a garage of up to ten points returns to its first.</summary>
    private const int ResetIndex = 9;

    public SceneObject? camera;

    public List<Transform> pointsView = [];

    /// <summary>The tween on the camera that glides it.</summary>
    public TweenTransform? tweener;

    public int indexView;

    public void ChangeCamView()
    {
        indexView++;
        if (indexView >= pointsView.Count)
        {
            indexView = 0;
        }

        if (tweener == null || indexView >= pointsView.Count)
        {
            return;
        }

        tweener.SetStartToCurrentValue();
        tweener.to = pointsView[indexView];
        tweener.ResetToBeginning();
        tweener.PlayForward();
    }

    public void ResetCamView()
    {
        indexView = ResetIndex;
        ChangeCamView();
    }
}
