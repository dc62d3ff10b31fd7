using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>
/// What the continuous and the notched lever share: they serve only the player's train, and each shows its
/// own lever view, placed in the game interface's lever spot as soon as that spot exists.
/// </summary>
public abstract class TrainLeverControls : Component
{
    public TrainEngine? engine;

    /// <summary>This lever's own copy of the lever view.</summary>
    public TrainSliderView? view;

    /// <summary>The interface view that hosts the lever.</summary>
    public SpeedSliderView? sliderView;

    /// <summary>True while waiting for the hosting view to appear.</summary>
    public bool waitSubscribe;

    /// <summary>True once the view is placed: only then does the lever drive the train.</summary>
    public bool init;

    /// <summary>The lever position, 0 to 1.</summary>
    protected float Lever => view != null && view.slider != null ? view.slider.Value : 0f;

    /// <summary>On any train but the player's, destroys the object it sits on and says so; true when it did.</summary>
    protected bool LeaveUnlessPlayers()
    {
        engine = GetComponent<TrainEngine>();
        if (Train.player != null && engine != null && engine == Train.player.trainController)
        {
            return false;
        }

        Log.Error("Train" + SceneObject.Name + "can't use TrainSliderControls becose is not a player");
        Destroy(SceneObject);
        return true;
    }

    /// <summary>Makes this lever's view from its template and places it now or when the hosting view appears.</summary>
    protected void CreateView(string templatePath)
    {
        if (Resources.Load<SceneObject>(templatePath) is not { } template)
        {
            Log.Error($"Lever view template {templatePath} not found for {SceneObject.Name}");
            return;
        }

        view = Instantiate(template).GetComponent<TrainSliderView>();
        if (SpeedSliderView.Inited)
        {
            PlaceView();
        }
        else
        {
            SpeedSliderView.InitHandler += PlaceView;
            waitSubscribe = true;
        }
    }

    protected override void OnDestroy()
    {
        if (waitSubscribe)
        {
            SpeedSliderView.InitHandler -= PlaceView;
            waitSubscribe = false;
        }
    }

    private void PlaceView()
    {
        sliderView = FindObjectOfType<SpeedSliderView>();
        if (sliderView != null && view != null)
        {
            sliderView.SetViewTransform(view.Transform);
        }

        waitSubscribe = false;
        SpeedSliderView.InitHandler -= PlaceView;
        init = true;
    }
}
