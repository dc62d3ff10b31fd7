/*
 * Checks that LineFileReader turns line file text into a LineFile and turns faults into errors
 * that name the file and the place. Cases start from LineFixture.Valid() written out by
 * LineFileWriter. Faults that JSON can hold are made by editing the parsed tree, the rest by
 * replacing pieces of the text. The remaining tests cover the round trip, number formats under
 * another culture and the defaults for values left out.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Headway.Game.Tests;

using Headway.Game.Line;

public sealed class LineFileReaderTests
{
    /// <summary>
    /// Rows hold the fault, an edit of the tree, the exact id of the error and a message fragment.
    /// The id is the nearest named thing: main/11 for a waypoint, S for the station, or a member
    /// path such as scene.hasIntro. Indexes follow the fixture's layout, so a change to its
    /// waypoints or actions must be carried over here. 1e39 is valid JSON but exceeds the float
    /// limit of about 3.4e38.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>, string, string> BrokenFiles => new()
    {
        { "no version", root => root.Remove("version"), "version", "no version" },
        { "a later version", root => root["version"] = 2, "version", "unknown line file version 2" },
        { "a version in text", root => root["version"] = "1", "version", "unknown line file version" },
        { "an unknown action kind", root => Action(root, 11, 1)["kind"] = "itemBoom", "main/11", "unknown waypoint action kind 'itemBoom'" },
        { "an action without kind", root => Action(root, 11, 1).Remove("kind"), "main/11", "has no kind" },
        { "a station without its index", root => Station(root).Remove("IndexStation"), "S", "IndexStation" },
        { "a boundary action without its boundary", root => Action(root, 3, 0).Remove("se"), "main/3", "se" },
        { "an unknown member", root => Point(root, 0)["colour"] = 1, "main/0", "colour" },
        { "a null name", root => Station(root)["NameStation"] = null, "S", "NameStation" },
        { "a null in a list", root => Point(root, 4)["components"] = new JsonArray((JsonNode?)null), "main/4", "null" },
        { "a vector of two numbers", root => Point(root, 4)["position"] = new JsonArray(1, 2), "main/4", "three numbers" },
        { "an unknown scenery kind", root => root["scenery"]![0]!["kind"] = "openair", "hall", "not one of openAir" },
        { "an intro switch in text", root => root["scene"]!["hasIntro"] = "yes", "scene.hasIntro", "could not be converted" },
        { "a missing car count", root => root["scene"]!["GameController"]!.AsObject().Remove("vagonCount"), "scene.GameController", "vagonCount" },
        { "a number in text", root => Point(root, 4)["position"] = new JsonArray(1, 2, "3"), "main/4", "three numbers" },
        { "a position out of range", root => Point(root, 4)["position"] = JsonNode.Parse("[1e39, 0, 0]"), "main/4", "too large" },
        { "a speed out of range", root => root["signals"]![0]!["WarningSpeed"] = JsonNode.Parse("1e39"), "S1", "too large" },
    };

    // Faults a JSON tree cannot hold, so they are made in the text: each is the reader's own error, never an exception.
    public static TheoryData<string, string, string, string, string> BrokenTexts => new()
    {
        { "a lone surrogate in an id", "\"id\": \"S\"", "\"id\": \"\\ud800\"", "line", "lone surrogate" },
        { "a lone surrogate in a text", "\"CZ\": \"Zastávka\"", "\"CZ\": \"Zast\\udfffvka\"", "line", "lone surrogate" },
        { "a lone surrogate in a member name", "\"leftDoors\"", "\"left\\ud800Doors\"", "line", "lone surrogate" },
        { "a repeated member", "\"IndexStation\": 0", "\"IndexStation\": 0, \"IndexStation\": 1", "line", "IndexStation" },
        { "a repeated language", "\"CZ\": \"Zastávka\"", "\"CZ\": \"Zastávka\", \"CZ\": \"Stop\"", "line", "CZ" },
    };

    [Theory]
    [MemberData(nameof(BrokenTexts))]
    public void A_broken_text_gives_the_readers_own_error(string fault, string find, string replace, string id, string fragment)
    {
        var text = LineFileWriter.Write(LineFixture.Valid());
        // Replace does nothing when the piece is missing, so this tells a changed fixture apart
        // from a reader that accepts a fault.
        Assert.Contains(find, text);

        var read = LineFileReader.Read(text.Replace(find, replace, StringComparison.Ordinal), LineFixture.File);

        Assert.False(read.Succeeded, fault);
        var error = Assert.Single(read.Errors);
        Assert.Equal(LineFixture.File, error.File);
        // The id is matched by its start, as the line number that follows it depends on where the
        // piece stands in the text.
        Assert.True(error.Id.StartsWith(id, StringComparison.Ordinal) && error.Message.Contains(fragment, StringComparison.Ordinal), $"{fault}: {error}");
    }

    [Fact]
    public void A_written_line_reads_back_to_the_same_text()
    {
        var text = LineFileWriter.Write(LineFixture.Valid());

        var read = LineFileReader.Read(text, LineFixture.File);

        Assert.True(read.Succeeded, string.Join("\n", read.Errors));
        // Equal text alone would miss a value that the writer leaves out, since it would be absent
        // both times; the next check therefore looks at one action's content directly.
        Assert.Equal(text, LineFileWriter.Write(read.Line!));
        Assert.Equal(new ItemChangeCabineInfo { spawner = "player" }, read.Line!.routes[0].points[11].components[0]);
    }

    [Fact]
    public void Numbers_are_written_and_read_the_same_under_any_culture()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // Czech writes a decimal comma, so a writer following the culture would turn 147.7
            // into 147,7, which a JSON list reads as two numbers.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("cs-CZ");
            var text = LineFileWriter.Write(LineFixture.Valid());

            Assert.Contains("\"position\": [0, 0, 147.7]", text);
            Assert.True(LineFileReader.Read(text, LineFixture.File).Succeeded);
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even on failure, or later tests
            // there would run under Czech rules.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Bad_json_names_the_file_and_the_line()
    {
        // The value is missing on the third line of the text, and the id counts lines from one.
        var read = LineFileReader.Read("{\n  \"version\": 1,\n  \"name\": ,\n}", LineFixture.File);

        var error = Assert.Single(read.Errors);
        Assert.Null(read.Line);
        Assert.Equal((LineFixture.File, "line 3"), (error.File, error.Id));
        Assert.Contains("not valid JSON", error.Message);
    }

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_file_gives_an_error_naming_the_file_and_the_id(string fault, Action<JsonObject> breakIt, string id, string fragment)
    {
        // The text is parsed again for each case, so an edit cannot leak into another row.
        var root = JsonNode.Parse(LineFileWriter.Write(LineFixture.Valid()))!.AsObject();
        breakIt(root);

        var read = LineFileReader.Read(root.ToJsonString(), LineFixture.File);

        Assert.False(read.Succeeded, fault);
        // One fault must give exactly one error, with no follow-on errors from the same place.
        var error = Assert.Single(read.Errors);
        Assert.Equal((LineFixture.File, id), (error.File, error.Id));
        Assert.Contains(fragment, error.Message);
    }

    [Fact]
    public void Left_out_values_take_the_games_defaults()
    {
        var root = JsonNode.Parse(LineFileWriter.Write(LineFixture.Valid()))!.AsObject();
        var scene = root["scene"]!.AsObject();
        // Whole groups are removed, not just their members, so the reader has to supply the group
        // objects as well as the values in them.
        foreach (var group in new[] { "TicketsController", "TrainSpeedControlManager", "DoorsWait", "StationStopTrain_MiniGame", "WeatherSoundsGame" })
        {
            scene.Remove(group);
        }

        // The first action leaves out forward and the second leaves out Volume, which must come
        // back as true and 1.
        Point(root, 4)["components"] = JsonNode.Parse("""[{ "kind": "ItemChangeRoute", "newRoute": "branch", "newItemPoint": "branch/2" }, { "kind": "SoundRoute" }]""");

        var line = LineFileReader.Read(root.ToJsonString(), LineFixture.File).Line!;

        Assert.Equal(3, line.scene.TicketsController.MaxTickets);
        Assert.Equal((0f, 0f), (line.scene.TrainSpeedControlManager.overSpeedFirstTimeDelay, line.scene.TrainSpeedControlManager.overSpeedDelay));
        Assert.Equal((0f, 15f), (line.scene.DoorsWait.delay, line.scene.DoorsWait.delayStation));
        Assert.Equal((10f, 3.059153f, 2.324879f), (line.scene.StationStopTrain_MiniGame.RedZone, line.scene.StationStopTrain_MiniGame.GreenZone1, line.scene.StationStopTrain_MiniGame.GreenZone2));
        Assert.True(line.scene.WeatherSoundsGame.GroundDepo);
        // IsType demands the exact type and returns the cast value, so this also checks that kind
        // chose the right action and that list order was kept.
        Assert.True(Assert.IsType<ItemChangeRouteInfo>(line.routes[0].points[4].components[0]).forward);
        Assert.Equal(1f, Assert.IsType<SoundRouteInfo>(line.routes[0].points[4].components[1]).Volume);
    }

    /// <summary>
    /// Looks in the first route, the one with id main. It returns the live node, so edits reach the
    /// root that is written out afterwards.
    /// </summary>
    private static JsonObject Point(JsonObject root, int index) => root["routes"]![0]!["points"]![index]!.AsObject();

    /// <summary>
    /// The second number is the position in the waypoint's action list, not in the route; a missing
    /// entry throws before the reader is called.
    /// </summary>
    private static JsonObject Action(JsonObject root, int point, int action) => Point(root, point)["components"]![action]!.AsObject();

    private static JsonObject Station(JsonObject root) => root["stations"]![0]!.AsObject();
}
