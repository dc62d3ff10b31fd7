using System.Globalization;
using System.Text.Json;

namespace Headway.Game.Foundation;

/// <summary>The world-clock service's answer, member by member; only "currentDateTime" is used.</summary>
public sealed class ServerTime
{
    // A repeated member would let either value win: such an answer is no answer.
    private static readonly JsonSerializerOptions Members = new() { IncludeFields = true, AllowDuplicateProperties = false };

    public string? id;
    public string? currentDateTime;
    public string? utcOffset;
    public bool isDayLightSavingsTime;
    public string? dayOfTheWeek;
    public string? timeZoneName;
    public string? currentFileTime;
    public int ordinalDate;
    public string? serviceResponse;

    /// <summary>Maps a body onto the record; throws when the body is not such a record.</summary>
    public static ServerTime Read(string body) =>
        JsonSerializer.Deserialize<ServerTime>(body, Members) ?? throw new JsonException("The world-clock answer is null");

    /// <summary>
    /// <see cref="currentDateTime"/> converted to UTC. A text without its UTC offset is refused: read as the
    /// device's local time it would shift the day by the distance between the two zones.
    /// </summary>
    public DateTime CurrentUtc()
    {
        var text = currentDateTime ?? throw new FormatException("The world-clock answer has no currentDateTime");
        var moment = DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        if (moment.Kind == DateTimeKind.Unspecified)
        {
            throw new FormatException("The world-clock time \"" + text + "\" carries no UTC offset");
        }

        return DateTimeOffset.Parse(text, CultureInfo.InvariantCulture).UtcDateTime;
    }
}
