using System.Text.Json;
using Headway.Platform;

namespace Headway.Game.Foundation;

public sealed partial class GameSettings
{
    /// <summary>
    /// The settings file a host's command line and environment name: "--settings FILE" (or "--settings=FILE",
    /// the last one winning), else HEADWAY_SETTINGS, else settings.json in the content folder.
    /// </summary>
    public static string ResolvePath(string[] args, Func<string, string?> environment, string contentPath)
    {
        ArgumentNullException.ThrowIfNull(args);
        ArgumentNullException.ThrowIfNull(environment);
        ArgumentNullException.ThrowIfNull(contentPath);
        var chosen = FileFromArguments(args) ?? environment(FileVariable);
        return string.IsNullOrWhiteSpace(chosen) ? Path.Combine(contentPath, FileName) : Path.GetFullPath(chosen);
    }

    /// <summary>Reads a settings file; a missing, unreadable or oversized one logs why and leaves every setting unset.</summary>
    public static GameSettings Load(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        string json;
        try
        {
            json = LimitedFile.ReadAllText(path, MaxFileBytes);
        }
        catch (InvalidDataException)
        {
            return Unusable(path, $"Settings file {path} is larger than {MaxFileBytes} bytes, so it cannot be the game's settings; every setting is unset");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Unusable(path, $"Settings file {path} could not be read ({e.GetType().Name}); every setting is unset");
        }

        var settings = Parse(json, path);
        Log.Info($"Read the {settings}");
        return settings;
    }

    /// <summary>
    /// Reads settings from JSON text. Each faulty member is logged by name (never by value) and left unset;
    /// text that is not a JSON object, repeats a member or escapes a lone surrogate leaves everything unset.
    /// Every fault is also kept in <see cref="Faults"/>, for the player.
    /// </summary>
    public static GameSettings Parse(string json, string source)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentNullException.ThrowIfNull(source);
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            return Unusable(source, $"Settings file {source} is not valid JSON (line {e.LineNumber + 1}); every setting is unset");
        }

        using (document)
        {
            // Before any member is read: a repeated one would be read as either value, an unreadable one would throw.
            if (JsonFaults.Find(document.RootElement) is { } fault)
            {
                return Unusable(source, $"Settings file {source} {fault}; every setting is unset");
            }

            var faults = new List<string>();
            var root = new SettingsObject(document.RootElement, "", source, faults);
            if (!root.IsObject)
            {
                return Unusable(source, $"Settings file {source} does not hold a JSON object; every setting is unset");
            }

            return FromRoot(root, source, faults);
        }
    }

    private static GameSettings Unusable(string source, string fault)
    {
        Log.Error(fault);
        return new GameSettings { Source = source, Faults = [fault] };
    }

    private static GameSettings FromRoot(SettingsObject root, string source, List<string> faults)
    {
        var bundles = root.Child("bundleVersions");
        var time = root.Child("timeServices");
        var settings = new GameSettings
        {
            Source = source,
            Faults = faults,
            ContentServer = root.Address("contentServer"),
            SaleEnd = root.LocalDateTime("saleEnd"),
            RateUrl = root.Address("rateUrl"),
            SocialUrl = root.Address("socialUrl"),
            DownloadTimeout = root.Seconds("downloadTimeoutSeconds", DefaultDownloadTimeout),
            MaxBundleMegabytes = root.WholeNumber("maxBundleMegabytes", DefaultMaxBundleMegabytes, 1, MaxBundleMegabytesLimit),
            AndroidVersionBundle = bundles.BundleVersion("android"),
            iOSVersionBundle = bundles.BundleVersion("iOS"),
            TimeServices = new TimeServiceSettings
            {
                ScriptEndpoint = time.Address("scriptEndpoint"),
                ScriptDeploymentKey = time.Secret("scriptDeploymentKey", SettingsObject.DeploymentKey, "a key of 224 letters, digits, \"-\" or \"_\""),
                ScriptLibraryId = time.Secret("scriptLibraryId", SettingsObject.LibraryId, "an identifier of 33 letters or digits"),
                WorldClock = time.Address("worldClock"),
                RequestTimeout = time.Seconds("requestTimeoutSeconds", TimeServiceSettings.DefaultRequestTimeout),
            },
        };
        root.WarnUnknown("contentServer", "saleEnd", "rateUrl", "socialUrl", "downloadTimeoutSeconds", "maxBundleMegabytes", "bundleVersions", "timeServices");
        bundles.WarnUnknown("android", "iOS");
        time.WarnUnknown("scriptEndpoint", "scriptDeploymentKey", "scriptLibraryId", "worldClock", "requestTimeoutSeconds");
        return settings;
    }

    private static string? FileFromArguments(string[] args)
    {
        string? found = null;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == FileArgument)
            {
                if (i + 1 < args.Length)
                {
                    found = args[++i];
                }
                else
                {
                    Log.Warning($"{FileArgument} needs a file after it; ignored");
                }
            }
            else if (args[i].StartsWith(FileArgument + "=", StringComparison.Ordinal))
            {
                found = args[i][(FileArgument.Length + 1)..];
            }
        }

        return found;
    }
}
