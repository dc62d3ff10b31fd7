using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

/// <summary>
/// A headless run whose read-only data folder is a temporary folder holding the configuration files a test
/// writes (the shipped ones unless replaced), with a log the test reads.
/// </summary>
internal sealed class ConfigRun : IDisposable
{
    public ConfigRun(string? buildsJson = null, string? projectJson = null, bool withBuilds = true, bool withProject = true)
    {
        Directory.CreateDirectory(Content);
        Write(MParseJsonConfig.BuildsFileName, withBuilds ? buildsJson ?? Shipped(MParseJsonConfig.BuildsFileName) : null);
        Write(MParseJsonConfig.ProjectFileName, withProject ? projectJson ?? Shipped(MParseJsonConfig.ProjectFileName) : null);
        Log.AddSink(Logged);
        Host = new HeadlessHost(new RunOptions { App = AppWithContent(Content), ResourcesRoot = Path.Combine(RepoFolders.Content, "Resources") });
    }

    public string Content { get; } = Path.Combine(Path.GetTempPath(), "headway-config-" + Guid.NewGuid().ToString("N"));

    public HeadlessHost Host { get; }

    public MemoryLogSink Logged { get; } = new();

    public bool QuitRequested => Host.Run.QuitRequested;

    public IEnumerable<string> Errors => Logged.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    public static string Shipped(string fileName) => File.ReadAllText(Path.Combine(RepoFolders.Content, fileName));

    public static ApplicationInfo AppWithContent(string content)
    {
        var data = Path.Combine(Path.GetTempPath(), "headway-config-data");
        return new ApplicationInfo(new DataFolders(data, Path.Combine(data, "logs"), content), "config-device", SystemLanguage.English, urlOpener: _ => { });
    }

    /// <summary>A reader as the first scene has it, run until both files are read.</summary>
    public MParseJsonConfig StartReader(bool printDebug = false)
    {
        var reader = new SceneObject("Config").AddComponent<MParseJsonConfig>();
        reader.printDebug = printDebug;
        Host.Step(2);
        return reader;
    }

    public void Dispose()
    {
        Host.Dispose();
        Log.RemoveSink(Logged);
        Directory.Delete(Content, recursive: true);
    }

    private void Write(string fileName, string? json)
    {
        if (json != null)
        {
            File.WriteAllText(Path.Combine(Content, fileName), json);
        }
    }
}
