using Headway.Platform;

namespace Headway.Game.Goals;

/// <summary>One step of the tutorial ride: it shows its hints, waits for what it teaches, then ends itself.</summary>
public abstract class baseTutorial : Component
{
    public Action onActivated = static () => { };

    /// <summary>Raised when the step ends; the controller moves on to the next step here.</summary>
    public Action onDeactivated = static () => { };

    /// <summary>The base part runs once the step's hint shows: the callback, then the step's name in the log.</summary>
    public virtual void Activate()
    {
        onActivated();
        Log.Info(SceneObject.Name);
    }

    /// <summary>Every step ends through here.</summary>
    public virtual void Deactivate() => onDeactivated();
}
