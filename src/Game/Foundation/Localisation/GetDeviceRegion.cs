using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>The player's country code, as the device gives it.</summary>
public static class GetDeviceRegion
{
    public const string DebugDeviceRegion = "EN";

    public const string REGION_PREFS = "Debug_Region";

    /// <summary>Two capital letters; "CN" for Chinese, "EN" when none is known.</summary>
    public static string GetCountryCode() => Run.HasCurrent ? Run.Current.App.CountryCode : DebugDeviceRegion;
}
