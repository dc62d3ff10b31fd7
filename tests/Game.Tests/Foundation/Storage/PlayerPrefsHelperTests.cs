/*
 * Pins down the contract of PlayerPrefsHelper: a value is kept as one string entry whose key and
 * text are both scrambled with the device id. Unscrambled entries under the bare key are still
 * understood, and a typed read or a set replaces them with the scrambled form. The tests call the
 * static helper and then inspect run.Store, the store of the current GameRun, for what was left
 * behind. Creating a second GameRun inside a test redirects the helper to that run, which is how a
 * change of device is played out.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class PlayerPrefsHelperTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_set_stores_one_scrambled_string_entry_and_reads_back()
    {
        PlayerPrefsHelper.SetInt("Gold", 20);

        Assert.Equal(20, PlayerPrefsHelper.GetInt("Gold", 15));
        Assert.Equal(1, run.Store.Count);
        Assert.False(run.Store.HasKey("Gold"));
        // Both literals are exact output for the default device id of GameRun. A change to the
        // scrambling or to that id breaks this line, and would equally stop existing entries from
        // being found.
        Assert.Equal("AVY=", run.Store.GetString("dAleBg=="));
    }

    [Fact]
    public void A_plain_entry_of_an_older_build_moves_over_on_its_first_read()
    {
        run.Store.SetInt("Gold", 7);

        // This read answers the plain value, writes it scrambled and removes the bare key. The
        // second read below therefore has just the scrambled entry to go by.
        Assert.Equal(7, PlayerPrefsHelper.GetInt("Gold", 15));
        Assert.False(run.Store.HasKey("Gold"));
        Assert.Equal("7", run.StoredText("Gold"));
        Assert.Equal(7, PlayerPrefsHelper.GetInt("Gold", 15));
    }

    [Fact]
    public void A_set_replaces_a_stale_plain_entry_of_the_same_key()
    {
        run.Store.SetInt("Gold", 7);

        // Without removal of the bare key, two values would exist for Gold, 7 and 20, and the
        // answer would depend on which form is looked up first.
        PlayerPrefsHelper.SetInt("Gold", 20);

        Assert.False(run.Store.HasKey("Gold"));
        Assert.Equal(20, PlayerPrefsHelper.GetInt("Gold", 15));
    }

    [Fact]
    public void Plain_entries_move_over_with_their_type_and_read_as_empty_when_the_type_differs()
    {
        run.Store.SetFloat("MainPassMood", 62.5f);
        run.Store.SetString("namePlayer", "Jana");
        run.Store.SetString("trips", "twelve");

        Assert.Equal(62.5f, PlayerPrefsHelper.GetFloat("MainPassMood", 100f));
        Assert.Equal("Jana", PlayerPrefsHelper.GetString("namePlayer", "Player"));
        // The plain entry exists but holds text, so the answer is the empty number 0 and not the
        // caller's 5, which is kept for missing entries.
        Assert.Equal(0, PlayerPrefsHelper.GetInt("trips", 5));
        // Three entries went in and three remain, so a move replaces an entry and does not add a
        // copy.
        Assert.Equal(3, run.Store.Count);
    }

    [Fact]
    public void A_missing_entry_answers_the_default_and_writes_nothing()
    {
        Assert.Equal(-15, PlayerPrefsHelper.GetInt("Gold", -15));
        Assert.Equal(3.6f, PlayerPrefsHelper.GetFloat("DefaultSpeedMetric", 3.6f));
        Assert.Equal("Player", PlayerPrefsHelper.GetString("namePlayer", "Player"));
        Assert.False(PlayerPrefsHelper.GetBool("needTutorGame"));
        Assert.Equal(0, run.Store.Count);
    }

    [Fact]
    public void Booleans_are_stored_as_the_integers_1_and_0()
    {
        PlayerPrefsHelper.SetBool("needTutorGame", true);
        Assert.Equal("1", run.StoredText("needTutorGame"));
        Assert.True(PlayerPrefsHelper.GetBool("needTutorGame"));

        PlayerPrefsHelper.SetBool("needTutorGame", false);
        Assert.Equal("0", run.StoredText("needTutorGame"));
    }

    /// <summary>
    /// The question must be free of side effects: the bare key stays and no scrambled twin appears,
    /// unlike after a typed read.
    /// </summary>
    [Fact]
    public void HasKey_sees_a_plain_entry_without_moving_it_over()
    {
        run.Store.SetInt("NewAchiv", 2);

        Assert.True(PlayerPrefsHelper.HasKey("NewAchiv"));
        Assert.True(run.Store.HasKey("NewAchiv"));
        Assert.False(run.Store.HasKey(run.Scrambled("NewAchiv")));
    }

    [Fact]
    public void DeleteKey_removes_both_forms()
    {
        // The order matters: SetInt through the gateway drops a plain entry of the same key, so
        // the plain one has to be planted afterwards for both forms to exist.
        PlayerPrefsHelper.SetInt("Silver", 40);
        run.Store.SetInt("Silver", 9);

        PlayerPrefsHelper.DeleteKey("Silver");

        Assert.False(PlayerPrefsHelper.HasKey("Silver"));
        Assert.Equal(3, PlayerPrefsHelper.GetInt("Silver", 3));
    }

    /// <summary>
    /// The device id is the scrambling key, so its backup has to outlive a wipe. The scrambled Gold
    /// and the plain CharacterMode both go, which leaves a count of 1.
    /// </summary>
    [Fact]
    public void DeleteAll_empties_the_store_but_keeps_the_platforms_copy_of_the_device_id()
    {
        run.Store.SetString(DeviceIdentifier.BackupKey, GameRun.DeviceId);
        PlayerPrefsHelper.SetInt("Gold", 20);
        run.Store.SetInt("CharacterMode", 1);

        PlayerPrefsHelper.DeleteAll();

        Assert.Equal(1, run.Store.Count);
        Assert.Equal(GameRun.DeviceId, run.Store.GetString(DeviceIdentifier.BackupKey));
    }

    /// <summary>
    /// DeleteKey runs here on a key that does not exist and is still expected to save.
    /// </summary>
    public static TheoryData<string, Action> Changes => new()
    {
        { "SetInt", () => PlayerPrefsHelper.SetInt("a", 1) },
        { "SetFloat", () => PlayerPrefsHelper.SetFloat("a", 1f) },
        { "SetString", () => PlayerPrefsHelper.SetString("a", "x") },
        { "SetBool", () => PlayerPrefsHelper.SetBool("a", true) },
        { "DeleteKey", () => PlayerPrefsHelper.DeleteKey("a") },
        { "DeleteAll", PlayerPrefsHelper.DeleteAll },
        { "SetVector3", () => PlayerPrefsHelper.SetVector3("a", System.Numerics.Vector3.One) },
        { "SetQuaternion", () => PlayerPrefsHelper.SetQuaternion("a", System.Numerics.Quaternion.Identity) },
        { "SetDateTime", () => DateTimePrefs.SetDateTime("a", DateTime.UnixEpoch) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_change_is_saved_at_once(string change, Action act)
    {
        var before = run.Store.SaveCount;

        act();

        // Compared with "more than before" and not an exact count, so a setter that stores several
        // parts may save more than once.
        Assert.True(run.Store.SaveCount > before, change + " did not save");
    }

    [Fact]
    public void Null_strings_are_refused_before_anything_is_written()
    {
        Assert.Throws<ArgumentNullException>(() => PlayerPrefsHelper.SetString("namePlayer", null!));
        // A null default is refused as well, even though the entry is missing and nothing would be
        // written.
        Assert.Throws<ArgumentNullException>(() => PlayerPrefsHelper.GetString("namePlayer", null!));
        Assert.Equal(0, run.Store.Count);
    }

    [Fact]
    public void Data_written_on_one_device_is_not_found_on_another()
    {
        PlayerPrefsHelper.SetInt("Gold", 20);

        // Same store, different id: the key name itself scrambles differently, so the lookup
        // misses the entry. The result is a plain default, not damage.
        using var other = new GameRun(deviceId: "0d9c8b7a6f5e4d3c2b1a098765432100", store: run.Store);

        Assert.Equal(15, PlayerPrefsHelper.GetInt("Gold", 15));
        Assert.False(PlayerPrefsHelper.HasKey("Gold"));
    }

    [Fact]
    public void A_device_without_an_id_scrambles_with_a_fixed_stand_in_and_warns_once()
    {
        // Replaces the run from the field as the helper's target, so the checks below go to
        // anonymous.Store.
        using var anonymous = new GameRun(deviceId: "");

        PlayerPrefsHelper.SetInt("Gold", 20);

        Assert.Equal(20, PlayerPrefsHelper.GetInt("Gold", 15));
        Assert.True(anonymous.Store.HasKey(B64X.Encrypt("Gold", DeviceKey.Fallback)));
        // The set and the read both need the key, yet the warning comes once.
        Assert.Equal(1, anonymous.Warnings("no device id"));
    }
}
