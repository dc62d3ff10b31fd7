/*
 * Applies LayerScanner to the game's real source folder and then to small planted sources that
 * show what the scanner catches and lets through. The planted cases matter because a scan that
 * finds nothing would also pass if the scanner were blind. Tests of the tier rule add their
 * planted file to Fixture, which declares types in the three tiers, since the scanner recognises a
 * type by its declaration in the sources given to it. The platform check looks at each file alone
 * and needs no fixture.
 */
namespace Headway.Game.Tests;

/// <summary>
/// The game's three tiers: Foundation names nothing above it, and only Content names Content. The subsystems
/// in the middle may name each other.
/// </summary>
public sealed class LayerRuleTests
{
    [Fact]
    public void No_file_of_the_game_names_a_type_its_tier_may_not_reach()
    {
        var sources = LayerScanner.ReadFolder(RepoFolders.GameSource);

        var breaches = LayerScanner.Breaches(sources);

        // An empty folder would give no breaches and pass, so the test also requires that sources
        // were read.
        Assert.NotEmpty(sources);
        // The breaches are joined into the message, so a failure lists each offending file and
        // type.
        Assert.True(breaches.Count == 0, "Layer breaches:\n" + string.Join('\n', breaches));
    }

    [Fact]
    public void The_game_reads_no_command_line_or_environment_and_touches_files_only_through_the_platform()
    {
        // This check ignores the tiers: a direct file access counts the same in any folder.
        var breaches = LayerScanner.PlatformBreaches(LayerScanner.ReadFolder(RepoFolders.GameSource));

        Assert.True(breaches.Count == 0, "Going round the platform:\n" + string.Join('\n', breaches));
    }

    /// <summary>
    /// Each row gives a statement to plant and the text expected after the file's path. The
    /// FileStream row also contains FileMode.Open, which must not be reported as a use of File.
    /// </summary>
    [Theory]
    [InlineData("var args = Environment.GetCommandLineArgs();", "reads the process's Environment.GetCommandLineArgs")]
    [InlineData("var dir = System.Environment.GetEnvironmentVariable(\"X\");", "reads the process's System.Environment.GetEnvironmentVariable")]
    [InlineData("var there = File.Exists(path);", "touches files through File, not the platform")]
    [InlineData("Directory.CreateDirectory(path);", "touches files through Directory, not the platform")]
    [InlineData("using var s = new FileStream(path, FileMode.Open);", "touches files through FileStream, not the platform")]
    public void A_planted_reach_round_the_platform_is_named_by_file(string statement, string expected)
    {
        // The planted file also mentions File.Exists in a comment, which must be ignored.
        var source = new LayerScanner.Source(
            "Line/Loading/Planted.cs",
            "namespace Headway.Game.Line;\n\npublic static class Planted\n{\n    // File.Exists in a comment, \"File.Exists\" in a text.\n    public static void Run(string path)\n    {\n        " + statement + "\n    }\n}\n");

        // The whole list is compared, so one extra report from that comment would fail the test.
        Assert.Equal(["Line/Loading/Planted.cs: " + expected], LayerScanner.PlatformBreaches([source]));
    }

    /// <summary>
    /// Columns are the planted file's path, its text and the one breach expected. The path decides
    /// which tier the file is judged by; the namespace in the text is checked against it.
    /// </summary>
    public static TheoryData<string, string, string> Planted => new()
    {
        // Foundation reaching up into a subsystem through its using line.
        {
            "Foundation/Storage/Planted.cs",
            "namespace Headway.Game.Foundation;\n\nusing Headway.Game.Train;\n\npublic static class Planted\n{\n    public static object? Read() => Probe.Instance;\n}\n",
            "Foundation/Storage/Planted.cs: Foundation names Headway.Game.Train.Probe"
        },
        // A subsystem naming a Content builder by its full name.
        {
            "Line/Loading/Planted.cs",
            "namespace Headway.Game.Line;\n\npublic static class Planted\n{\n    public static void Dress() => Headway.Game.Content.Builder.Build();\n}\n",
            "Line/Loading/Planted.cs: Line (outside Content) names Headway.Game.Content.Builder"
        },
        // The name only in a doc reference still needs the using line, and so still counts.
        {
            "Foundation/Audio/Planted.cs",
            "namespace Headway.Game.Foundation;\n\nusing Headway.Game.Content;\n\n/// <summary>Played by <see cref=\"Builder\"/>.</summary>\npublic static class Planted\n{\n}\n",
            "Foundation/Audio/Planted.cs: Foundation names Headway.Game.Content.Builder"
        },
        // A file that slips into a higher namespace from Foundation's folder.
        {
            "Foundation/Time/Planted.cs",
            "namespace Headway.Game.Menus;\n\npublic static class Planted\n{\n}\n",
            "Foundation/Time/Planted.cs: declares namespace Headway.Game.Menus in folder Foundation"
        },
    };

    [Theory]
    [MemberData(nameof(Planted))]
    public void A_planted_upward_reference_is_named_by_file_and_type(string path, string text, string expected)
    {
        // The fixture comes along so that Probe and Builder are known types. Its own references
        // point downwards, so it adds no breach and the planted file's line stands alone.
        var breaches = LayerScanner.Breaches([.. Fixture(), new LayerScanner.Source(path, text)]);

        Assert.Equal([expected], breaches);
    }

    [Fact]
    public void References_the_tiers_allow_pass()
    {
        // A subsystem may use Foundation and another subsystem. The interpolated string puts Probe
        // and Service into holes, which are read as code, while the Content names sit in a comment
        // and must be dropped.
        var allowed = new LayerScanner.Source(
            "Menus/Allowed.cs",
            "namespace Headway.Game.Menus;\n\nusing Headway.Game.Foundation;\nusing Headway.Game.Train;\n\n" +
            "// Content.Builder is only mentioned here, and so is \"Headway.Game.Content.Builder\".\n" +
            "public static class Allowed\n{\n    public static string Text => $\"{Probe.Instance} {Service.Name}\";\n}\n");

        Assert.Empty(LayerScanner.Breaches([.. Fixture(), allowed]));
    }

    [Fact]
    public void A_type_of_the_files_own_namespace_wins_over_an_imported_one_of_the_same_name()
    {
        // Both Content and Line have a Builder; the Line file's own one is meant, and the using line
        // is there for another type.
        var own = new LayerScanner.Source("Line/Builder.cs", "namespace Headway.Game.Line;\n\npublic static class Builder\n{\n}\n");
        // Builder resolves to the Line type and is left out. Hud is named as well because a
        // forbidden using line with no matching type would be reported as the bare namespace.
        var user = new LayerScanner.Source(
            "Line/User.cs",
            "namespace Headway.Game.Line;\n\nusing Headway.Game.Content;\n\npublic static class User\n{\n    public static object Make() => (Builder.Name, Hud.Name);\n}\n");

        // Exactly one breach is expected, so reporting Content.Builder here would fail the test.
        Assert.Equal(["Line/User.cs: Line (outside Content) names Headway.Game.Content.Hud"], LayerScanner.Breaches([.. Fixture(), own, user]));
    }

    // One type in each tier for the planted files to name.
    private static LayerScanner.Source[] Fixture() =>
    [
        new("Foundation/Service.cs", "namespace Headway.Game.Foundation;\n\npublic static class Service\n{\n    public const string Name = \"service\";\n}\n"),
        new("Train/Probe.cs", "namespace Headway.Game.Train;\n\nusing Headway.Game.Foundation;\n\npublic class Probe\n{\n    public static Probe? Instance;\n\n    public string Name => Service.Name;\n}\n"),
        new("Content/Builder.cs", "namespace Headway.Game.Content;\n\nusing Headway.Game.Train;\n\npublic static class Builder\n{\n    public static void Build() => _ = new Probe();\n}\n"),
        new("Content/Hud.cs", "namespace Headway.Game.Content;\n\npublic static class Hud\n{\n    public const string Name = \"hud\";\n}\n"),
    ];
}
