/*
 * Pins the value that the Stats accessors give on an empty profile and checks that asking for it
 * stores nothing. Readers maps a label to a delegate that calls one accessor, and the theory pairs
 * the same labels with expected values. A row looks up its delegate, runs it against the fresh
 * GameRun of that test instance, compares the result and then checks that the store is still
 * empty. A new accessor needs an entry in both places.
 */
namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class StatsDefaultsTests : IDisposable
{
    /// <summary>
    /// Attribute arguments must be constants, so the rows below cannot carry delegates and name one
    /// by its label instead. The label has to match exactly, since a missing one throws
    /// KeyNotFoundException. Where a label shows an argument, as in IsTrainBuyed(0) and
    /// IsTrainBuyed(81-720), it tells calls and overloads apart. The table can be static because
    /// the delegates read Stats when invoked and hold no run themselves.
    /// </summary>
    private static readonly Dictionary<string, Func<object>> Readers = new()
    {
        ["Gold"] = () => Stats.Gold,
        ["Silver"] = () => Stats.Silver,
        ["Exp"] = () => Stats.Exp,
        ["Level"] = () => Stats.Level,
        ["Salary"] = () => Stats.Salary,
        ["NamePlayer"] = () => Stats.NamePlayer,
        ["Trips"] = () => Stats.Trips,
        ["Passangers"] = () => Stats.Passangers,
        ["Tickets"] = () => Stats.Tickets,
        ["TotalPassangers"] = () => Stats.TotalPassangers,
        ["MainPassMood"] = () => Stats.MainPassMood,
        ["DayPassMood"] = () => Stats.DayPassMood,
        ["NeedTutor"] = () => Stats.NeedTutor,
        ["GameTrainName"] = () => Stats.GameTrainName,
        ["LevelAsset"] = () => Stats.LevelAsset,
        ["GetModeGame"] = () => Stats.GetModeGame(),
        ["CharacterMode"] = () => Stats.CharacterMode,
        ["TotalSecondsGamePlay"] = () => Stats.TotalSecondsGamePlay,
        ["GetTypeSpeed"] = () => Stats.GetTypeSpeed(),
        ["GetMetric"] = () => Stats.GetMetric(),
        ["GetSpeedMultiplier"] = () => Stats.GetSpeedMultiplier(),
        ["GetKilometersToUniMetersMultiplier"] = () => Stats.GetKilometersToUniMetersMultiplier(),
        ["GetInformatorVoice"] = () => Stats.GetInformatorVoice(),
        ["GetLightingMode"] = () => Stats.GetLightingMode(),
        ["GetTraffic"] = () => Stats.GetTraffic(),
        ["GetIntervals"] = () => Stats.GetIntervals(),
        ["WeatherType"] = () => Stats.WeatherType,
        ["BaseGoodsCabine"] = () => Stats.BaseGoodsCabine,
        ["CurrentReason"] = () => Stats.CurrentReason,
        ["MapAccess2"] = () => Stats.MapAccess2,
        ["MapAccess4"] = () => Stats.MapAccess4,
        ["IsTrainAvailable(0)"] = () => Stats.IsTrainAvailable(0),
        ["IsTrainAvailable(1)"] = () => Stats.IsTrainAvailable(1),
        ["IsTrainBuyed(0)"] = () => Stats.IsTrainBuyed(0),
        ["IsTrainBuyed(2)"] = () => Stats.IsTrainBuyed(2),
        ["IsTrainBuyed(81-720)"] = () => Stats.IsTrainBuyed("81-720"),
        ["IsLevelAvailable(0)"] = () => Stats.IsLevelAvailable(0),
        ["IsLevelAvailable(3)"] = () => Stats.IsLevelAvailable(3),
        ["GetDamageTrain"] = () => Stats.GetDamageTrain("81-720"),
        ["GetDamaged"] = () => Stats.GetDamaged("81-720"),
        ["RepairProccess"] = () => Stats.RepairProccess("81-720"),
        ["GetColorTrain"] = () => Stats.GetColorTrain("81-720"),
        ["GetDayGraph"] = () => Stats.GetDayGraph("DayTrips", 3),
        ["GetBalanceSilver"] = () => Stats.GetBalanceSilver(),
        ["GetBalanceExp"] = () => Stats.GetBalanceExp(),
        ["WatchedRewardsTrain"] = () => Stats.WatchedRewardsTrain("7"),
        ["GetRentTimeTrain"] = () => Stats.GetRentTimeTrain("7"),
        ["GetRentTrainStatus"] = () => Stats.GetRentTrainStatus("7"),
        ["TicketScore"] = () => Stats.TicketScore,
        ["pointPeople"] = () => Stats.pointPeople,
    };

    /// <summary>
    /// xUnit builds a new test object per row, so each row starts from its own empty store and no
    /// row can see what another one left.
    /// </summary>
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Expected values are compared as boxed objects, so the type counts as well as the number:
    /// 100f matches a float accessor, while 100 would fail. Some rows are computed and not stored
    /// defaults. GetBalanceSilver gives 5 because an unset playerTrain falls into the lowest step,
    /// and GetBalanceExp gives the doubled 2 that drops to 1 at a PassDensity of 2. Index 0 is the
    /// train and the level a new player already has, hence true there and false for higher indexes.
    /// Stats.GetSpeedTrain has no row because it stores the top speed on first ask, which would
    /// break the empty-store check.
    /// </summary>
    [Theory]
    [InlineData("Gold", 15)]
    [InlineData("Silver", 0)]
    [InlineData("Exp", 0)]
    [InlineData("Level", 0)]
    [InlineData("Salary", 100)]
    [InlineData("NamePlayer", "Player")]
    [InlineData("Trips", 0)]
    [InlineData("Passangers", 0)]
    [InlineData("Tickets", 0)]
    [InlineData("TotalPassangers", 0)]
    [InlineData("MainPassMood", 100f)]
    [InlineData("DayPassMood", 100f)]
    [InlineData("NeedTutor", false)]
    [InlineData("GameTrainName", "Standart")]
    [InlineData("LevelAsset", "game0")]
    [InlineData("GetModeGame", 1)]
    [InlineData("CharacterMode", 0)]
    [InlineData("TotalSecondsGamePlay", 150)]
    [InlineData("GetTypeSpeed", 0)]
    [InlineData("GetMetric", 1f)]
    [InlineData("GetSpeedMultiplier", 3.6f)]
    [InlineData("GetKilometersToUniMetersMultiplier", 3.6f)]
    [InlineData("GetInformatorVoice", "female")]
    [InlineData("GetLightingMode", "Basic")]
    [InlineData("GetTraffic", 0)]
    [InlineData("GetIntervals", false)]
    [InlineData("WeatherType", 0)]
    [InlineData("BaseGoodsCabine", "none")]
    [InlineData("CurrentReason", "Empty")]
    [InlineData("MapAccess2", 0)]
    [InlineData("MapAccess4", 0)]
    [InlineData("IsTrainAvailable(0)", true)]
    [InlineData("IsTrainAvailable(1)", false)]
    [InlineData("IsTrainBuyed(0)", true)]
    [InlineData("IsTrainBuyed(2)", false)]
    [InlineData("IsTrainBuyed(81-720)", false)]
    [InlineData("IsLevelAvailable(0)", true)]
    [InlineData("IsLevelAvailable(3)", false)]
    [InlineData("GetDamageTrain", 0f)]
    [InlineData("GetDamaged", false)]
    [InlineData("RepairProccess", false)]
    [InlineData("GetColorTrain", 0)]
    [InlineData("GetDayGraph", 0f)]
    [InlineData("GetBalanceSilver", 5)]
    [InlineData("GetBalanceExp", 2)]
    [InlineData("WatchedRewardsTrain", 0)]
    [InlineData("GetRentTimeTrain", "")]
    [InlineData("GetRentTrainStatus", false)]
    [InlineData("TicketScore", 2)]
    [InlineData("pointPeople", 5)]
    public void A_fresh_profile_reads_its_defaults_and_writes_nothing(string accessor, object expected)
    {
        Assert.Equal(expected, Readers[accessor]());
        // Guards against accessors that save their default while reading. Such an entry would fix
        // the default in the profile, and a later change of the default would no longer reach that
        // player.
        Assert.Equal(0, run.Store.Count);
    }
}
