using System.Net.NetworkInformation;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// Whether the device can reach a network at all. On the desktop that is a network interface other than
/// loopback being up; the platform's reachability flag can still switch the game offline.
/// </summary>
public static class DeviceNetwork
{
    private static Func<bool> interfaceUp = AnyInterfaceUp;

    static DeviceNetwork() => Run.RegisterStaticReset(static () => interfaceUp = AnyInterfaceUp);

    public static bool IsReachable => HttpGetRequest.IsNetworkReachable && interfaceUp();

    /// <summary>Replaces the interface check until the next run starts, for tests of either answer.</summary>
    public static void UseInterfaceCheck(Func<bool> check) => interfaceUp = check ?? throw new ArgumentNullException(nameof(check));

    /// <summary>True when an interface other than loopback reports itself up.</summary>
    public static bool AnyInterfaceUp()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces().Any(static n =>
                n.OperationalStatus == OperationalStatus.Up && n.NetworkInterfaceType != NetworkInterfaceType.Loopback);
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
