/*
 * Turns the text of the two build configuration files into the static values of MBuildParams and
 * MProjectInfo. Each parse clears its own error flag and fault list, gets a root from
 * ConfigFile.Root, then reads members through StrictMembers, whose complaints go to Fault with
 * that flag and list. The flag is looked at only after the reading, so one pass can gather several
 * faults. A set flag ends in Refuse with _loaded false; otherwise the parsed callbacks run and the
 * parsing flag is lowered.
 */
using System.Text.Json.Nodes;
using Headway.Platform;

namespace Headway.Game.Foundation;

public partial class MParseJsonConfig
{
    /// <summary>Parses the text of "ox_builds.txt" into <see cref="MBuildParams"/>.</summary>
    public void ParseBuildParams(string text)
    {
        // The flag and list are static and outlive a parse, so they are emptied first; otherwise
        // faults from an earlier text would refuse a good one.
        buildParamsError = false;
        BuildFaults.Clear();
        var root = ConfigFile.Root(text, BuildsFileName, out var unreadable);
        // FirstOf is skipped when Root already named a fault, so a null root is not also reported
        // as a missing field.
        var members = unreadable is null ? FirstOf(root, "build_params", static m => Fault(m, ref buildParamsError, BuildFaults)) : null;
        if (unreadable is not null)
        {
            Fault(unreadable, ref buildParamsError, BuildFaults);
        }

        if (members is not null)
        {
            DebugLine("ox_builds.txt parse:");
            var read = new StrictMembers(members, "MBuildParams.", printDebug, static m => Fault(m, ref buildParamsError, BuildFaults));
            // A null from the reader keeps the value already held. Values are written as they are
            // read, so a refused file may still have changed some; _loaded tells whether the whole
            // parse passed.
            MBuildParams.language = read.Texts("language", "language", emptyGivesOneEntry: true) ?? MBuildParams.language;
            MBuildParams.bundle = read.Text("bundle", "bundle") ?? MBuildParams.bundle;
            MBuildParams.innerID = read.Text("innerID", "innerID") ?? MBuildParams.innerID;
            MBuildParams.platform = read.Text("platform", "platform") ?? MBuildParams.platform;
            MBuildParams.hasBanner = read.Flag("has_banner", "hasBanner") ?? MBuildParams.hasBanner;
        }

        if (buildParamsError)
        {
            Log.Error("MBuildParams parsing was finished with error(s)!");
            MBuildParams._loaded = false;
            Refuse(BuildsFileName, BuildFaults);
            return;
        }

        DebugLine("MBuildParams was parsed successfully!");
        // Set before the callbacks below, so a handler that checks it sees true.
        MBuildParams._loaded = true;
        BuildParamsParsed(false);
        parsingBuildParams = false;
        onBuildParamsParsed(false);
    }

    /// <summary>Parses the text of "ox_project.txt" into <see cref="MProjectInfo"/>.</summary>
    public void ParseProjectInfo(string text)
    {
        projectInfoError = false;
        ProjectFaults.Clear();
        var root = ConfigFile.Root(text, ProjectFileName, out var unreadable);
        if (unreadable is not null)
        {
            Fault(unreadable, ref projectInfoError, ProjectFaults);
        }
        else if (root is null || !root.TryGetPropertyValue("project_info", out var node))
        {
            Fault("project_info field not found!", ref projectInfoError, ProjectFaults);
        }
        else
        {
            DebugLine("ox_project.txt parse:");
            var read = new StrictMembers(node as JsonObject, "MProjectInfo.", printDebug, static m => Fault(m, ref projectInfoError, ProjectFaults));
            MProjectInfo.availableLanguages = read.Texts("available_languages", "availableLanguages") ?? MProjectInfo.availableLanguages;
            MProjectInfo.bannerMethod = read.Text("banner_method", "bannerMethod") ?? MProjectInfo.bannerMethod;
            // Without a position object both coordinates stay as they were; with one, x and y are
            // kept or replaced separately.
            if (read.Object("banner_position", "bannerPosition") is { } position)
            {
                MProjectInfo.bannerPosition.x = position.Text("x", "bannerPosition.x") ?? MProjectInfo.bannerPosition.x;
                MProjectInfo.bannerPosition.y = position.Text("y", "bannerPosition.y") ?? MProjectInfo.bannerPosition.y;
            }

            MProjectInfo.orientation = read.Text("orientation", "orientation") ?? MProjectInfo.orientation;
            MProjectInfo.resolutions = read.Texts("resolutions", "resolutions") ?? MProjectInfo.resolutions;
        }

        if (projectInfoError)
        {
            Log.Error("MProjectInfo parsing was finished with error(s)!");
            MProjectInfo._loaded = false;
            Refuse(ProjectFileName, ProjectFaults);
            return;
        }

        ProjectInfoParsed(false);
        parsingProjectInfo = false;
        onProjectInfoParsed(false);
        DebugLine("MProjectInfo was parsed successfully!");
        MProjectInfo._loaded = true;
    }

    /// <summary>The first element of the root's array member, or none after reporting why.</summary>
    private static JsonObject? FirstOf(JsonObject? root, string member, Action<string> fault)
    {
        if (root is null || !root.TryGetPropertyValue(member, out var node))
        {
            fault(member + " field not found!");
            return null;
        }

        // Only element 0 is used: [{A}, {B}] gives A and ignores B. An empty array, a JSON null or
        // a first element that is no object ends here.
        if (node is not JsonArray { Count: > 0 } array || array[0] is not JsonObject first)
        {
            fault(member + " field has no first element!");
            return null;
        }

        return first;
    }

    private void DebugLine(string line)
    {
        if (printDebug)
        {
            Log.Info(line);
        }
    }
}
