/*
 * Covers the values that are split into several unscrambled store entries, one per component,
 * named after the key with a suffix such as ".y" or ".year". The tests write through
 * PlayerPrefsHelper or DateTimePrefs and look at the parts in run.Store, or plant and delete parts
 * there and read the whole value back. A missing part is filled from the caller's default, while
 * parts that form no valid date discard the stored date altogether.
 */
using System.Numerics;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class PlainValuesTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_vector_is_three_plain_floats_and_each_missing_one_takes_the_defaults_part()
    {
        PlayerPrefsHelper.SetVector3("cam", new Vector3(1.5f, -2f, 3f));
        Assert.Equal(-2f, run.Store.GetFloat("cam.y"));
        Assert.Equal(new Vector3(1.5f, -2f, 3f), PlayerPrefsHelper.GetVector3("cam"));

        // With z gone, x and y still come from the store and just z takes the default's 9, not the
        // whole default vector.
        run.Store.DeleteKey("cam.z");
        Assert.Equal(new Vector3(1.5f, -2f, 9f), PlayerPrefsHelper.GetVector3("cam", new Vector3(7f, 8f, 9f)));
        Assert.Equal(Vector3.Zero, PlayerPrefsHelper.GetVector3("never"));
    }

    [Fact]
    public void A_rotation_is_four_plain_floats_and_defaults_to_the_identity()
    {
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);

        PlayerPrefsHelper.SetQuaternion("view", turned);

        Assert.Equal(turned.W, run.Store.GetFloat("view.w"));
        Assert.Equal(turned, PlayerPrefsHelper.GetQuaternion("view"));
        Assert.Equal(Quaternion.Identity, PlayerPrefsHelper.GetQuaternion("never"));
    }

    [Fact]
    public void A_date_is_seven_plain_integers_under_the_key()
    {
        var date = new DateTime(2026, 3, 14, 15, 9, 26, 535);

        DateTimePrefs.SetDateTime("timerBonus", date);

        Assert.Equal(2026, run.Store.GetInt("timerBonus.year"));
        Assert.Equal(535, run.Store.GetInt("timerBonus.millisecond"));
        // Year down to millisecond makes seven entries, so the count also shows that no extra
        // scrambled entry is written.
        Assert.Equal(7, run.Store.Count);
        Assert.Equal(date, DateTimePrefs.GetDateTime("timerBonus", DateTime.UnixEpoch));
    }

    [Fact]
    public void Missing_parts_of_a_date_come_from_the_default()
    {
        // The year alone is stored, so the result joins 2030 with the default's month, day and
        // time.
        run.Store.SetInt("timerBonus.year", 2030);

        var read = DateTimePrefs.GetDateTime("timerBonus", new DateTime(2026, 5, 6, 7, 8, 9, 10));

        Assert.Equal(new DateTime(2030, 5, 6, 7, 8, 9, 10), read);
    }

    [Fact]
    public void A_stored_date_that_cannot_exist_reads_as_the_default()
    {
        DateTimePrefs.SetDateTime("timerBonus", new DateTime(2026, 1, 31));
        // Turns 31 January into 31 February. Each part is a valid integer, yet the combination is
        // no date, so the default is answered with one warning.
        run.Store.SetInt("timerBonus.month", 2);

        Assert.Equal(DateTime.UnixEpoch, DateTimePrefs.GetDateTime("timerBonus", DateTime.UnixEpoch));
        Assert.Equal(1, run.Warnings("timerBonus"));
    }
}
