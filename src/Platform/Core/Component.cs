using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Headway.Platform;

/// <summary>A behaviour attached to a scene object.</summary>
/// <remarks>
/// The run calls its lifecycle methods in this order:
/// <list type="number">
/// <item><see cref="Awake"/> (created): once, when the object is first active in a running scene. A copy made
/// by instantiate is built whole, every component of every child, before the first created call runs. A
/// component added at run time to an active object is created inside the add. An inactive object's
/// components are created at its first activation.</item>
/// <item><see cref="OnEnable"/> (enabled): right after created, and whenever the component is enabled while its
/// object is active. A component that starts disabled is created with its object and enabled at its first enable.</item>
/// <item><see cref="Start"/>: once, after every created call of that frame and before the first physics or
/// frame step. Pending starts run at the beginning of a frame, before each physics step, and again before the
/// frame steps, so anything created during the physics steps starts before its first frame step. Starts that are
/// due together run by <see cref="ExecutionOrderAttribute"/>, then in the order they became due.</item>
/// <item>Each frame: physics steps (<see cref="FixedUpdate"/>, then physics queries and trigger calls), then
/// <see cref="Update"/>, step routines, named calls, the navigation agents' walk, the animators' update with their
/// root-motion hand-over, <see cref="LateUpdate"/>, drawing and end-of-frame routines (see <see cref="Run.Frame"/>).
/// Within a step components run by <see cref="ExecutionOrderAttribute"/>, then by creation order.</item>
/// <item><see cref="OnDisable"/> (disabled): when the component is disabled, its object deactivated, or it is destroyed.</item>
/// <item><see cref="OnDestroy"/> (destroyed): at the end of the frame in which it was destroyed, for components that
/// were created. Afterwards the component reads as absent.</item>
/// <item><see cref="OnApplicationFocus"/>: when the window gains or loses focus, for created components.</item>
/// </list>
/// An exception thrown by any of these calls ends that call only: it is logged and the run goes on.
/// </remarks>
public abstract class Component : PlatformObject
{
    private SceneObject? sceneObject;

    private bool enabled = true;

    internal bool awoken;

    /// <summary>True between an enabled call and the matching disabled call.</summary>
    internal bool enabledState;

    internal bool started;

    internal bool startQueued;

    internal long creationIndex;

    internal bool[] stepPresent = new bool[StepKinds.Count];

    internal bool[] stepWanted = new bool[StepKinds.Count];

    public SceneObject SceneObject
    {
        // Read on every step; the throw lives apart so the getter stays small enough to inline.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => sceneObject ?? NotAttached();
    }

    public Transform Transform => SceneObject.Transform;

    internal bool IsAttached => sceneObject is not null;

    /// <summary>A component is named after its object, now and after any rename.</summary>
    public override string Name
    {
        get => sceneObject?.Name ?? "";
        set
        {
            if (sceneObject is not null)
            {
                sceneObject.Name = value;
            }
        }
    }

    /// <summary>Disabled components skip their steps; routines and named calls go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (destroyed || sceneObject is null || !sceneObject.activeInHierarchy)
            {
                return;
            }

            if (value)
            {
                Lifecycle.Activate(this);
            }
            else
            {
                Lifecycle.Deactivate(this);
            }
        }
    }

    public bool IsActiveAndEnabled => enabledState && !destroyed;

    public string Tag => SceneObject.Tag;

    internal virtual bool CanBeDisabled => true;

    internal void Attach(SceneObject owner)
    {
        sceneObject = owner;
        creationIndex = Run.Current.Lifecycle.NextCreationIndex();
        OnAttached();
    }

    /// <summary>Copies this component's authored state for a clone; runtime state starts fresh.</summary>
    internal Component CloneFor(SceneObject owner)
    {
        var copy = (Component)MemberwiseClone();
        copy.ResetRuntimeState();
        copy.Attach(owner);
        return copy;
    }

    private void ResetRuntimeState()
    {
        stepPresent = new bool[StepKinds.Count];
        stepWanted = new bool[StepKinds.Count];
        awoken = false;
        enabledState = false;
        started = false;
        startQueued = false;
        destroyed = false;
        destroyQueued = false;
        OnCloned();
    }

    /// <summary>Lets a platform component reset what must not be shared with its template.</summary>
    internal virtual void OnCloned()
    {
    }

    /// <summary>Lets a platform component hear that it was just attached to an object (added or copied).</summary>
    internal virtual void OnAttached()
    {
    }

    /// <summary>Lets a platform component hear each enable and disable before the game's own handler runs.</summary>
    internal virtual void EnabledStateChanged()
    {
    }

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    /// <summary>A collider entered one of this object's triggers, or this object's collider entered a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    internal void CallAwake() => Awake();

    internal void CallOnEnable()
    {
        EnabledStateChanged();
        OnEnable();
    }

    internal void CallStart() => Start();

    internal void CallUpdate() => Update();

    internal void CallLateUpdate() => LateUpdate();

    internal void CallFixedUpdate() => FixedUpdate();

    internal void CallOnDisable()
    {
        EnabledStateChanged();
        OnDisable();
    }

    internal void CallOnDestroy() => OnDestroy();

    internal void CallOnApplicationFocus(bool hasFocus) => OnApplicationFocus(hasFocus);

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => SceneObject.GetComponentInParent<T>();

    public bool CompareTag(string tag) => SceneObject.CompareTag(tag);

    /// <summary>
    /// Starts a step routine: it runs at once up to its first wait. It stops when this component's object is
    /// deactivated or destroyed and is not restarted. Yield null for the next frame, or a wait from <see cref="Wait"/>,
    /// an <see cref="IAsyncOperation"/>, another routine or a nested iterator.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine) => Run.Current.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Run.Current.Routines.StopAllOf(this);

    /// <summary>Calls this component's parameterless method by name after a delay in scaled time.</summary>
    public void Invoke(string methodName, float delaySeconds) =>
        Run.Current.NamedCalls.Schedule(this, methodName, delaySeconds, -1f);

    /// <summary>Calls a method by name after a delay, then every <paramref name="repeatSeconds"/> of scaled time.</summary>
    public void InvokeRepeating(string methodName, float delaySeconds, float repeatSeconds) =>
        Run.Current.NamedCalls.Schedule(this, methodName, delaySeconds, repeatSeconds);

    public void CancelInvoke() => Run.Current.NamedCalls.Cancel(this, null);

    public void CancelInvoke(string methodName) => Run.Current.NamedCalls.Cancel(this, methodName);

    public bool IsInvoking(string methodName) => Run.Current.NamedCalls.IsPending(this, methodName);

    public bool IsInvoking() => Run.Current.NamedCalls.IsPending(this, null);

    [DoesNotReturn]
    private static SceneObject NotAttached() => throw new InvalidOperationException("Component is not attached");
}
