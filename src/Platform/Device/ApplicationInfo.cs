using System.ComponentModel;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Headway.Platform;

/// <summary>
/// What the game may ask about the application and the device, and what it may ask of them: to quit, to
/// open a web page and to size the window. The host carries out a quit and a size; tests read what was asked.
/// </summary>
public sealed class ApplicationInfo
{
    public const string FallbackVersion = "0.1.0";

    /// <summary>The sleep time-out that keeps the screen on.</summary>
    public const int NeverSleep = -1;

    /// <summary>The sleep time-out the system chooses.</summary>
    public const int SystemSetting = -2;

    private readonly Action<string> urlOpener;
    private readonly List<string> openedUrls = [];
    private int sleepTimeout = SystemSetting;

    public ApplicationInfo(
        DataFolders dataFolders,
        string deviceId,
        SystemLanguage systemLanguage,
        string? version = null,
        Action<string>? urlOpener = null)
    {
        DataFolders = dataFolders;
        DeviceId = deviceId;
        SystemLanguage = systemLanguage;
        Version = version ?? EntryAssemblyVersion();
        this.urlOpener = urlOpener ?? OpenInBrowser;
    }

    /// <summary>"Linux", "Windows", "OSX", "FreeBSD", or "Unknown".</summary>
    public string Platform { get; } = CurrentPlatform();

    public string Version { get; }

    public SystemLanguage SystemLanguage { get; }

    /// <summary>The player's country, two capital letters; "EN" when none is known.</summary>
    public string CountryCode { get; init; } = CountryCodeDetector.Fallback;

    public string DeviceId { get; }

    public DataFolders DataFolders { get; }

    /// <summary>What was wrong with the writable folders at start: said once in the log, and on screen by the host.</summary>
    public IReadOnlyList<StorageProblem> FolderProblems { get; init; } = [];

    public bool QuitRequested { get; private set; }

    /// <summary>
    /// How long the screen may stay idle before the device dims it: seconds, <see cref="NeverSleep"/> or
    /// <see cref="SystemSetting"/>. A desktop never dims a game's window, so it is only kept.
    /// </summary>
    public int SleepTimeout
    {
        get => sleepTimeout;
        set
        {
            sleepTimeout = value;
            if (Log.IsDevelopmentBuild)
            {
                Log.Info("Screen sleep time-out: " + (value == NeverSleep ? "never" : value == SystemSetting ? "system setting" : value + " s"));
            }
        }
    }

    /// <summary>Every URL handed to the browser this run, in order.</summary>
    public IReadOnlyList<string> OpenedUrls => openedUrls;

    /// <summary>Reads the device id and the system language the way a real run does.</summary>
    public static ApplicationInfo Create(
        DataFolders dataFolders, IPreferenceStore store, Action<string>? urlOpener = null, DataFolderCheck? folderCheck = null) =>
        new(
            dataFolders,
            // Without a data folder nothing lasts, the id included: this run gets one of its own.
            folderCheck is { CanKeepData: false } ? Guid.NewGuid().ToString("N") : DeviceIdentifier.GetOrCreate(dataFolders.PersistentDataPath, store),
            SystemLanguageDetector.Detect(),
            urlOpener: urlOpener)
        {
            FolderProblems = folderCheck?.Problems ?? [],
            CountryCode = CountryCodeDetector.Detect(),
        };

    /// <summary>The window size the game last asked for, if any; headless runs only keep it.</summary>
    public (int Width, int Height)? RequestedWindowSize { get; private set; }

    /// <summary>Raised with a new window size asked for; the desktop host resizes its window.</summary>
    public event Action<int, int>? WindowSizeRequested;

    /// <summary>Asks for a window of the given size in pixels; full screen stays as it is.</summary>
    public void RequestWindowSize(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            Log.Warning($"Refused a window size of {width} x {height}");
            return;
        }

        RequestedWindowSize = (width, height);
        Log.Info($"Window size requested: {width} x {height}");
        WindowSizeRequested?.Invoke(width, height);
    }

    public void Quit()
    {
        QuitRequested = true;
        Log.Info("Quit requested");
    }

    /// <summary>
    /// Opens a web page. Only absolute http and https URLs pass, and the browser gets the parsed,
    /// escaped form, so no string from the game or a server ever reaches a shell as it stands.
    /// </summary>
    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"Refused to open \"{url}\": only http and https addresses are opened");
            return;
        }

        var safeUrl = uri.AbsoluteUri;
        openedUrls.Add(safeUrl);
        try
        {
            urlOpener(safeUrl);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException or IOException)
        {
            Log.Warning($"Could not open {safeUrl}: {e.Message}");
        }
    }

    public static string CurrentPlatform()
    {
        if (OperatingSystem.IsLinux())
        {
            return "Linux";
        }

        if (OperatingSystem.IsWindows())
        {
            return "Windows";
        }

        if (OperatingSystem.IsMacOS())
        {
            return "OSX";
        }

        return RuntimeInformation.IsOSPlatform(OSPlatform.FreeBSD) ? "FreeBSD" : "Unknown";
    }

    /// <summary>The executable's informational version without its build metadata ("1.2.0+abc123" → "1.2.0").</summary>
    public static string EntryAssemblyVersion()
    {
        var informational = Assembly.GetEntryAssembly()?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrWhiteSpace(informational))
        {
            return FallbackVersion;
        }

        var plus = informational.IndexOf('+', StringComparison.Ordinal);
        return plus > 0 ? informational[..plus] : informational;
    }

    private static void OpenInBrowser(string url)
    {
        using var browser = Process.Start(new ProcessStartInfo(url) { UseShellExecute = true });
    }
}
