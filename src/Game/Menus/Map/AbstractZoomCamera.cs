using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>The map camera's zoom: its field of view stepped between two limits, and a lock for the map's gestures.</summary>
public abstract class AbstractZoomCamera : Component
{
    public const float ZoomStep = 2.5f;

    public bool isLocked;

    public float zoomMin = 1f;

    public float zoomMax = 5f;

    private float zoomValue;

    private Camera? cameraComponent;

    static AbstractZoomCamera() => Run.RegisterStaticReset(static () =>
    {
        onUpdateZoom = delegate { };
        onLockedState = delegate { };
        onZoomButton = delegate { };
    });

    /// <summary>Raised with zoom / <see cref="ZoomMax"/> whenever the zoom changes.</summary>
    public static event Action<float> onUpdateZoom = delegate { };

    /// <summary>Locks or unlocks every zoom camera.</summary>
    public static event Action<bool> onLockedState = delegate { };

    /// <summary>Zooms every zoom camera one step.</summary>
    public static event Action<bool> onZoomButton = delegate { };

    public bool IsLocked => isLocked;

    public float ZoomMax => zoomMax;

    public Camera? CameraComponent => cameraComponent;

    /// <summary>The field of view in degrees.</summary>
    public float zoom
    {
        get => zoomValue;
        private set
        {
            if (value == zoomValue)
            {
                return;
            }

            zoomValue = value;
            onUpdateZoom(value / zoomMax);
        }
    }

    public static void LockAll(bool locked) => onLockedState(locked);

    public static void ZoomAll(bool zoomIn) => onZoomButton(zoomIn);

    public void Zoom(bool zoomIn)
    {
        zoom += zoomIn ? ZoomStep : -ZoomStep;
        if (zoom > zoomMax)
        {
            zoom = zoomMax;
        }

        if (zoom < zoomMin)
        {
            zoom = zoomMin;
        }

        if (cameraComponent != null)
        {
            cameraComponent.FieldOfView = zoom;
        }
    }

    protected override void Awake()
    {
        cameraComponent = GetComponent<Camera>();
        zoomValue = cameraComponent?.FieldOfView ?? 0f;
        onLockedState += OnLocked;
        onZoomButton += Zoom;
    }

    protected override void OnDestroy()
    {
        onLockedState -= OnLocked;
        onZoomButton -= Zoom;
    }

    private void OnLocked(bool locked)
    {
        isLocked = locked;
        if (!locked && cameraComponent != null)
        {
            zoom = cameraComponent.FieldOfView;
        }
    }
}
