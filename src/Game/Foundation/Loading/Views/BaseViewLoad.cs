using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>A progress view of the scene "Loading": it hears its controller's progress while it is enabled.</summary>
public abstract class BaseViewLoad : Component
{
    public LoadSceneController? controller;

    public abstract void OnUpdateProgressValue(float inputValue);

    protected override void Awake() => controller = FindObjectOfType<LoadSceneController>();

    protected override void OnEnable()
    {
        if (controller != null)
        {
            controller.onSceneProgressLoadChanged += OnUpdateProgressValue;
        }
    }

    protected override void OnDisable()
    {
        if (controller != null)
        {
            controller.onSceneProgressLoadChanged -= OnUpdateProgressValue;
        }
    }
}
