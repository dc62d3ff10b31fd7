using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// Where the game's servers are and which line bundles it asks for: read from content/settings.json, or from
/// the file the desktop is told of by <c>--settings FILE</c> or HEADWAY_SETTINGS. Nothing here is ever logged
/// by value: the file may carry the time service's access values.
/// </summary>
/// <remarks>
/// A member left out, empty or unusable reads as unset. An unset content server or bundle version makes the
/// line loader report a build error; unset time services make the game use the device clock.
/// </remarks>
public sealed partial class GameSettings
{
    public const string FileName = "settings.json";
    public const string FileArgument = "--settings";
    public const string FileVariable = "HEADWAY_SETTINGS";

    /// <summary>The settings file is a few hundred bytes; one far larger is something else, a device file perhaps, and is not read on.</summary>
    public const int MaxFileBytes = 64 * 1024;

    /// <summary>The largest line bundle taken from the server unless the settings say otherwise; game1 is well under 1 MB.</summary>
    public const int DefaultMaxBundleMegabytes = 64;

    /// <summary>The most a setting may allow: above it, one download would take a good part of a player's memory.</summary>
    public const int MaxBundleMegabytesLimit = 1024;

    public static readonly TimeSpan DefaultDownloadTimeout = TimeSpan.FromSeconds(15);

    private static GameSettings? current;

    static GameSettings() => Run.RegisterStaticReset(static () => current = null);

    /// <summary>
    /// The settings of this run, as the host hands them in from its command line (see <see cref="ResolvePath"/>).
    /// A run no host gave settings to reads the shipped settings.json on first use.
    /// </summary>
    public static GameSettings Current
    {
        get => current ??= Load(Path.Combine(ContentFolder(), FileName));
        set => current = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Every setting unset.</summary>
    public static GameSettings Unset { get; } = new();

    /// <summary>The content server's base address with its scheme and no trailing slash, or "".</summary>
    public string ContentServer { get; init; } = "";

    /// <summary>The end of the limited-time sale on the device clock; none, so no sale, when unset.</summary>
    public DateTime? SaleEnd { get; init; }

    /// <summary>The store's rating page; empty hides the rating prompt.</summary>
    public string RateUrl { get; init; } = "";

    /// <summary>The social group page; empty hides its buttons.</summary>
    public string SocialUrl { get; init; } = "";

    /// <summary>The bundle version asked for on every platform but the iPhone and Windows builds.</summary>
    public string AndroidVersionBundle { get; init; } = "";

    /// <summary>The bundle version of the iPhone and Windows builds.</summary>
    public string iOSVersionBundle { get; init; } = "";

    /// <summary>How long the line version request and the bundle download may take.</summary>
    public TimeSpan DownloadTimeout { get; init; } = DefaultDownloadTimeout;

    /// <summary>The largest line bundle a download may bring, counted after decompression ("maxBundleMegabytes").</summary>
    public int MaxBundleMegabytes { get; init; } = DefaultMaxBundleMegabytes;

    public long MaxBundleBytes => MaxBundleMegabytes * 1024L * 1024L;

    public TimeServiceSettings TimeServices { get; init; } = TimeServiceSettings.Unset;

    /// <summary>What was wrong with the file, each as logged; the first scene shows them to the player.</summary>
    public IReadOnlyList<string> Faults { get; init; } = [];

    /// <summary>The file these settings came from, for messages; "" when made in code.</summary>
    public string Source { get; init; } = "";

    public bool HasContentServer => ContentServer.Length > 0;

    /// <summary>The content server's address of <paramref name="path"/>, which starts with "/".</summary>
    public string ContentServerUrl(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        return ContentServer + path;
    }

    /// <summary>Hides the access values wherever a text to be logged carries one.</summary>
    public string Redact(string? text) => TimeServices.Redact(text);

    public override string ToString() =>
        $"settings from {(Source.Length > 0 ? Source : "code")}: content server {Set(HasContentServer)}, " +
        $"bundle versions {Set(AndroidVersionBundle.Length > 0)}/{Set(iOSVersionBundle.Length > 0)}, {TimeServices}";

    private static string Set(bool isSet) => isSet ? "set" : "unset";

    private static string ContentFolder() =>
        Run.HasCurrent ? Run.Current.App.DataFolders.ContentPath : Path.Combine(AppContext.BaseDirectory, "content");
}
