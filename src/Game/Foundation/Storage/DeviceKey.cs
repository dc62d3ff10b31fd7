using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// The key that ties stored data to this device: the platform's device id, asked afresh on every call.
/// The platform owns the id; the game never makes one of its own.
/// </summary>
internal static class DeviceKey
{
    /// <summary>Stands in when the platform reports no id, because the scrambling needs a non-empty key.</summary>
    public const string Fallback = "headway-unknown-device";

    private static bool warned;

    static DeviceKey() => Run.RegisterStaticReset(() => warned = false);

    public static string Current()
    {
        var id = Run.Current.App.DeviceId;
        if (!string.IsNullOrEmpty(id))
        {
            return id;
        }

        if (!warned)
        {
            warned = true;
            Log.Warning($"The platform reports no device id; stored data is scrambled with \"{Fallback}\"");
        }

        return Fallback;
    }
}
