using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

/// <summary>
/// Pads a layout group for a notched screen held one way. No screen of this build has a notch, so the
/// component removes itself when created and changes no layout.
/// </summary>
public class IPhoneXLayoutFix : Component
{
    public LayoutGroup? layoutGroup;

    public Padding offset;

    public DeviceOrientation offsetedOrientation = DeviceOrientation.LandscapeRight;

    public DeviceOrientation standartOrientation = DeviceOrientation.LandscapeLeft;

    public Padding defaultOffset;

    public DeviceOrientation cashedDeviceOrientation;

    /// <summary>Whether this screen has a notch to pad around; never on the desktop.</summary>
    public static bool HasNotch => false;

    /// <summary>The orientation the device is held in; the desktop window never turns.</summary>
    public static Func<DeviceOrientation> CurrentOrientation { get; set; } = static () => DeviceOrientation.LandscapeLeft;

    static IPhoneXLayoutFix() => Run.RegisterStaticReset(static () => CurrentOrientation = static () => DeviceOrientation.LandscapeLeft);

    /// <summary>Caches the orientation and pads the group when it is held the padded way.</summary>
    public void CacheAndPad()
    {
        cashedDeviceOrientation = CurrentOrientation();
        if (cashedDeviceOrientation == offsetedOrientation)
        {
            AddOffset();
        }
    }

    /// <summary>Follows a turn of the device: the standard way restores the padding, the padded way adds to it.</summary>
    public void FollowOrientation()
    {
        var now = CurrentOrientation();
        if (now == cashedDeviceOrientation)
        {
            return;
        }

        cashedDeviceOrientation = now;
        if (now == standartOrientation && layoutGroup != null)
        {
            layoutGroup.Padding = defaultOffset;
        }
        else if (now == offsetedOrientation)
        {
            AddOffset();
        }
    }

    protected override void Awake()
    {
        if (!HasNotch)
        {
            Destroy(this);
        }
    }

    protected override void Start() => CacheAndPad();

    protected override void Update() => FollowOrientation();

    private void AddOffset()
    {
        if (layoutGroup == null)
        {
            return;
        }

        var p = layoutGroup.Padding;
        layoutGroup.Padding = new Padding(p.Left + offset.Left, p.Right + offset.Right, p.Top + offset.Top, p.Bottom + offset.Bottom);
    }
}
