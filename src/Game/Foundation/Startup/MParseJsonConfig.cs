using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// The strict reader of the build configuration files, kept for the whole run. When it starts it reads
/// "ox_builds.txt" and "ox_project.txt" side by side into <see cref="MBuildParams"/> and <see cref="MProjectInfo"/>;
/// any missing, mistyped or empty member is logged, shown to the player, and the application then quits.
/// </summary>
public partial class MParseJsonConfig : Component
{
    public const string BuildsFileName = "ox_builds.txt";
    public const string ProjectFileName = "ox_project.txt";

    public static MParseJsonConfig? instance;

    public static bool buildParamsError;
    public static bool projectInfoError;
    public static bool parsingBuildParams;
    public static bool parsingProjectInfo;

    private static readonly List<string> BuildFaults = [];
    private static readonly List<string> ProjectFaults = [];

    /// <summary>Logs every value read, for checking a build's files.</summary>
    public bool printDebug;

    static MParseJsonConfig() => Run.RegisterStaticReset(Reset);

    public delegate void ParserDelegate(bool parserError);

    public enum TypeJson
    {
        ProjectInfo = 0,
        BuildParams = 1,
    }

    public static event ParserDelegate onBuildParamsParsed = delegate { };

    public static event ParserDelegate onProjectInfoParsed = delegate { };

    public event ParserDelegate BuildParamsParsed = delegate { };

    public event ParserDelegate ProjectInfoParsed = delegate { };

    /// <summary>
    /// Calls <paramref name="CallBack"/> with false at once when that record is loaded; otherwise when a reader
    /// made now (or the one already reading) has parsed it.
    /// </summary>
    public static void ParseConfigFile(TypeJson type, ParserDelegate CallBack)
    {
        switch (type)
        {
            case TypeJson.ProjectInfo when MProjectInfo._loaded:
            case TypeJson.BuildParams when MBuildParams._loaded:
                CallBack(false);
                return;
            case TypeJson.ProjectInfo:
                onProjectInfoParsed += CallBack;
                break;
            case TypeJson.BuildParams:
                onBuildParamsParsed += CallBack;
                break;
            default:
                return;
        }

        new SceneObject(nameof(MParseJsonConfig)).AddComponent<MParseJsonConfig>();
    }

    protected override void Start()
    {
        // A reader in a later scene stays inert beside the first.
        if (instance != null)
        {
            return;
        }

        instance = this;
        DontDestroyOnLoad(SceneObject);
        parsingBuildParams = true;
        StartRoutine(ConfigFile.Read(BuildsFileName, ParseBuildParams));
        parsingProjectInfo = true;
        StartRoutine(ConfigFile.Read(ProjectFileName, ParseProjectInfo));
    }

    private static void Reset()
    {
        instance = null;
        buildParamsError = false;
        projectInfoError = false;
        parsingBuildParams = false;
        parsingProjectInfo = false;
        onBuildParamsParsed = delegate { };
        onProjectInfoParsed = delegate { };
    }

    // Each fault is logged; parsing goes on so the log, and the player, see every fault of the file.
    private static void Fault(string message, ref bool errorFlag, List<string> faults)
    {
        Log.Error(message);
        errorFlag = true;
        faults.Add(message);
    }

    // The game cannot run on a faulty build file: the player is shown why before it quits.
    private static void Refuse(string fileName, List<string> faults)
    {
        StartupNotice.Add(StartupNotice.BuildFilesKey, faults.Select(f => f.StartsWith(fileName, StringComparison.Ordinal) ? f : fileName + ": " + f).ToList());
        StartupNotice.QuitAfterShowing(StartupNotice.FaultyFilesExitCode);
    }
}
