namespace Headway.Game.Economy;

/// <summary>How the device is held; the desktop window is always landscape left.</summary>
public enum DeviceOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}
