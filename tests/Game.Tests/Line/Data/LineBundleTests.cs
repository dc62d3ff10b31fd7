/*
 * Checks that a line bundle, a zip holding a manifest and a line file, survives writing and
 * reading, and that damaged bundles come back as errors instead of a line. Good() makes a whole
 * bundle through LineBundle.Write, while Zip() packs arbitrary entries by hand to make bundles
 * with chosen faults. Tests work on files in a temporary folder that belongs to the test instance
 * and is deleted in Dispose.
 */
using System.IO.Compression;
using System.Text;

namespace Headway.Game.Tests;

using Headway.Game.Line;

public sealed class LineBundleTests : IDisposable
{
    /// <summary>
    /// Rows below break this text with Replace, which changes nothing when its pattern is missing,
    /// so spacing and member order here must match those patterns.
    /// </summary>
    private const string GoodManifest = """{ "formatVersion": 1, "lineName": "fixture", "lineFile": "fixture.json", "contentVersion": 3 }""";

    /// <summary>
    /// xUnit makes an instance per test case, so each case gets its own folder and the repeated
    /// name line.zip never collides.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("headway-bundle-").FullName;

    /// <summary>
    /// Rows hold the fault, a factory for the bytes, then the file, id and message fragment of the
    /// expected error. Faults of the zip itself are reported on line.zip, faults inside an entry on
    /// line.zip/entry. The cut-off zip fails because a zip's directory stands at its end, beyond
    /// the first 200 bytes. An empty fragment accepts any message.
    /// </summary>
    public static TheoryData<string, Func<byte[]>, string, string, string> BrokenBundles => new()
    {
        { "not a zip", () => Encoding.UTF8.GetBytes("PK but not really"), "line.zip", "bundle", "zip" },
        { "a cut-off zip", () => Good()[..200], "line.zip", "bundle", "zip" },
        { "no manifest", () => Zip(("fixture.json", Line())), "line.zip", "manifest.json", "no entry 'manifest.json'" },
        { "a manifest that is not JSON", () => Zip(("manifest.json", "{ formatVersion: 1 }")), "line.zip/manifest.json", "manifest", "" },
        { "a manifest without its line file", () => Zip(("manifest.json", """{ "formatVersion": 1, "lineName": "fixture", "contentVersion": 1 }""")), "line.zip/manifest.json", "manifest", "lineFile" },
        { "a later bundle format", () => Zip(("manifest.json", GoodManifest.Replace("\"formatVersion\": 1", "\"formatVersion\": 2")), ("fixture.json", Line())), "line.zip/manifest.json", "formatVersion", "unknown bundle format version 2" },
        { "a line file outside the bundle's top", () => Zip(("manifest.json", GoodManifest.Replace("fixture.json", "../fixture.json")), ("fixture.json", Line())), "line.zip/manifest.json", "lineFile", "not a plain file name" },
        { "no line file", () => Zip(("manifest.json", GoodManifest)), "line.zip", "fixture.json", "no entry 'fixture.json'" },
        { "a line file that is not JSON", () => Zip(("manifest.json", GoodManifest), ("fixture.json", "{")), "line.zip/fixture.json", "line 1", "not valid JSON" },
        { "a line that fails its checks", () => Zip(("manifest.json", GoodManifest), ("fixture.json", Line(l => l with { scene = l.scene with { GameController = new GameControllerInfo { vagonCount = 0 } } }))), "line.zip/fixture.json", "scene.GameController", "vagonCount is 0" },
        { "a line of another name", () => Zip(("manifest.json", GoodManifest.Replace("\"lineName\": \"fixture\"", "\"lineName\": \"game9\"")), ("fixture.json", Line())), "line.zip/fixture.json", "name", "manifest says 'game9'" },
        { "a lone surrogate in the manifest", () => Zip(("manifest.json", GoodManifest.Replace("\"fixture\",", "\"fix\\ud800\",")), ("fixture.json", Line())), "line.zip/manifest.json", "manifest", "lone surrogate" },
        { "a repeated member in the manifest", () => Zip(("manifest.json", GoodManifest.Replace("\"contentVersion\": 3", "\"contentVersion\": 3, \"contentVersion\": 4")), ("fixture.json", Line())), "line.zip/manifest.json", "manifest", "contentVersion" },
        { "a line file that is not text", () => Zip(("manifest.json", GoodManifest), ("fixture.json", "\uFFFF")), "line.zip", "fixture.json", "cannot be read" },
    };

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_written_bundle_opens_to_the_same_manifest_and_line()
    {
        // The Lines folder does not exist yet, so Write has to create it.
        var path = Path.Combine(folder, "Lines", "fixture.zip");
        var manifest = new LineBundleManifest { formatVersion = 1, lineName = "fixture", lineFile = "fixture.json", contentVersion = 3 };

        LineBundle.Write(path, manifest, LineFixture.Valid());
        var opened = LineBundle.Read(path);

        Assert.True(opened.Succeeded, string.Join("\n", opened.Errors));
        Assert.Equal(manifest, opened.Manifest);
        // Lines are compared through their written text, which covers all that the writer puts
        // out.
        Assert.Equal(LineFileWriter.Write(LineFixture.Valid()), LineFileWriter.Write(opened.Line!));
        // A finished write must leave no .partial file beside the bundle.
        Assert.False(File.Exists(path + ".partial"));
    }

    [Fact]
    public void A_missing_bundle_file_is_an_error_naming_it()
    {
        var opened = LineBundle.Read(Path.Combine(folder, "game7.zip"));

        var error = Assert.Single(opened.Errors);
        // The error carries the bare file name, without the folder path.
        Assert.Equal(("game7.zip", "bundle"), (error.File, error.Id));
    }

    [Theory]
    [MemberData(nameof(BrokenBundles))]
    public void A_broken_bundle_gives_an_error_naming_the_file(string fault, Func<byte[]> bytes, string file, string id, string fragment)
    {
        // The rows expect this exact name in the error's File.
        var path = Path.Combine(folder, "line.zip");
        File.WriteAllBytes(path, bytes());

        var opened = LineBundle.Read(path);

        Assert.False(opened.Succeeded, fault);
        Assert.Null(opened.Line);
        // Other errors may accompany the expected one, but a single error must match file, id and
        // fragment together.
        Assert.True(opened.Errors.Any(e => e.File == file && e.Id == id && e.Message.Contains(fragment, StringComparison.Ordinal)),
            $"{fault}: no error for {file} {id} '{fragment}' among:\n{string.Join("\n", opened.Errors)}");
    }

    private static byte[] Good()
    {
        using var stream = new MemoryStream();
        LineBundle.Write(stream, new LineBundleManifest { formatVersion = 1, lineName = "fixture", lineFile = "fixture.json", contentVersion = 1 }, LineFixture.Valid());
        // ToArray works on a closed MemoryStream too, so it does not matter whether Write closes
        // it.
        return stream.ToArray();
    }

    /// <summary>
    /// Without a change this is the text of the valid fixture; a change works on the line before it
    /// is written, giving well-formed JSON with faulty content.
    /// </summary>
    private static string Line(Func<LineFile, LineFile>? change = null) => LineFileWriter.Write((change ?? (l => l))(LineFixture.Valid()));

    private static byte[] Zip(params (string Name, string Text)[] entries)
    {
        using var stream = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the bytes
        // are taken, or the result would not be a readable zip.
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, text) in entries)
            {
                // Disposed at the end of each round, because an archive in Create mode allows one
                // open entry at a time.
                using var entry = zip.CreateEntry(name).Open();
                // A lone U+FFFF is written as invalid UTF-8 on purpose, to stand for a file that is not text.
                entry.Write(text == "\uFFFF" ? [0xC3, 0x28] : Encoding.UTF8.GetBytes(text));
            }
        }

        return stream.ToArray();
    }
}
