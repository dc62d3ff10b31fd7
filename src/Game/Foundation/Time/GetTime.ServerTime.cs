using System.Text.Json;

namespace Headway.Game.Foundation;

public partial class GetTime
{
    /// <summary>The script time service's answer, member by member; only the date and time fields are used.</summary>
    public sealed class ServerTime
    {
        // A repeated member would let either value win: such an answer is no answer.
        private static readonly JsonSerializerOptions Members = new() { IncludeFields = true, AllowDuplicateProperties = false };

        public int dayofweek;
        public string? dayofweekName;
        public int day;
        public int month;
        public string? monthName;
        public int year;
        public int hours;
        public int minutes;
        public int seconds;
        public int millis;
        public string? fulldate;
        public string? timezone;
        public string? status;

        /// <summary>The record in <paramref name="body"/>, or none when it is not one or names no real moment.</summary>
        public static ServerTime? TryRead(string body)
        {
            try
            {
                var record = JsonSerializer.Deserialize<ServerTime>(body, Members);
                return record?.DateAndTime() is null ? null : record;
            }
            catch (Exception e) when (e is JsonException or InvalidOperationException)
            {
                // InvalidOperationException: a text that escapes a lone surrogate.
                return null;
            }
        }

        /// <summary>The date at midnight, or none when the fields name no real day.</summary>
        public DateTime? Date() => DateAndTime()?.Date;

        public DateTime? DateAndTime()
        {
            if (year is < 1 or > 9999 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month)
                || hours is < 0 or > 23 || minutes is < 0 or > 59 || seconds is < 0 or > 59)
            {
                return null;
            }

            return new DateTime(year, month, day, hours, minutes, seconds, DateTimeKind.Unspecified);
        }
    }
}
