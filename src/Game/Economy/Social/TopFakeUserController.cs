/*
 * Builds the row for place 1 from the stored name and rating, with random values where none is
 * stored.
 */
using Headway.Platform;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>The generated top player; his name is kept so the same one tends to come back.</summary>
public static class TopFakeUserController
{
    public const string ID_TOP_PLAYER = "idTopPlayerFake";

    public const string ID_MAX_RATING = "RatingTopPlayer";

    public const int TopLevel = 90;

    public static UserModelBoard GetRandomFakeUser()
    {
        var fresh = FakeNamesBase.GetRandomName();
        var stored = PlayerPrefsHelper.HasKey(ID_TOP_PLAYER) ? PlayerPrefsHelper.GetString(ID_TOP_PLAYER, fresh) : fresh;
        var r = RandomValue.Range(0, 100);
        int rating;
        if (PlayerPrefsHelper.HasKey(ID_MAX_RATING))
        {
            // The upper clamp leaves room for the 200 added below, so the sum cannot overflow; a
            // negative stored rating counts as 0.
            var baseRating = Math.Clamp(PlayerPrefsHelper.GetInt(ID_MAX_RATING, 0), 0, int.MaxValue - 200);
            rating = RandomValue.Range(baseRating, baseRating + 200);
        }
        else
        {
            rating = RandomValue.Range(19600, 20000);
        }

        // Draws of 81 to 99, 19 in 100, take the fresh name; the choice is saved next, so it
        // becomes the kept one.
        var name = r > 80 ? fresh : stored;
        PlayerPrefsHelper.SetString(ID_TOP_PLAYER, name);
        return new UserModelBoard(1, name, TopLevel, rating, false, true);
    }
}
