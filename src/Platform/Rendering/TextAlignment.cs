namespace Headway.Platform;

/// <summary>Where a line of world text stands against its object's origin, along the object's +X.</summary>
public enum TextAlignment
{
    Left = 0,
    Center = 1,
    Right = 2,
}
