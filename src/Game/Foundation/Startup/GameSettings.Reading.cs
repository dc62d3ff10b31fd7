using System.Text.Json;
using Headway.Platform;

namespace Headway.Game.Foundation;

public sealed partial class GameSettings
{
    /// <summary>
    /// The settings file of this process: "--settings FILE" (or "--settings=FILE", the last one winning), else
    /// HEADWAY_SETTINGS, else settings.json in the content folder.
    /// </summary>
    public static string ResolvePath(string[] args, Func<string, string?> environment, string contentPath)
    {
        ArgumentNullException.ThrowIfNull(args);
        ArgumentNullException.ThrowIfNull(environment);
        ArgumentNullException.ThrowIfNull(contentPath);
        var chosen = FileFromArguments(args) ?? environment(FileVariable);
        return string.IsNullOrWhiteSpace(chosen) ? Path.Combine(contentPath, FileName) : Path.GetFullPath(chosen);
    }

    /// <summary>Reads a settings file; a missing or unreadable one logs why and leaves every setting unset.</summary>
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
            Log.Error($"Settings file {path} is larger than {MaxFileBytes} bytes, so it cannot be the game's settings; every setting is unset");
            return new GameSettings { Source = path };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Settings file {path} could not be read ({e.GetType().Name}); every setting is unset");
            return new GameSettings { Source = path };
        }

        var settings = Parse(json, path);
        Log.Info($"Read the {settings}");
        return settings;
    }

    /// <summary>
    /// Reads settings from JSON text. Each faulty member is logged by name (never by value) and left unset;
    /// text that is not a JSON object leaves everything unset.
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
            Log.Error($"Settings file {source} is not valid JSON (line {e.LineNumber + 1}); every setting is unset");
            return new GameSettings { Source = source };
        }

        using (document)
        {
            var root = new SettingsObject(document.RootElement, "", source);
            if (!root.IsObject)
            {
                Log.Error($"Settings file {source} does not hold a JSON object; every setting is unset");
                return new GameSettings { Source = source };
            }

            return FromRoot(root, source);
        }
    }

    private static GameSettings FromRoot(SettingsObject root, string source)
    {
        var bundles = root.Child("bundleVersions");
        var time = root.Child("timeServices");
        var settings = new GameSettings
        {
            Source = source,
            ContentServer = root.Address("contentServer"),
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
        root.WarnUnknown("contentServer", "downloadTimeoutSeconds", "maxBundleMegabytes", "bundleVersions", "timeServices");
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
