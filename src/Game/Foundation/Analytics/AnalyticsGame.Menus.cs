/*
 * Reports events from missions, daily rewards, the profile, the selection menus and the shop. Each
 * method names its event after itself with nameof and hands it to Report, which logs it at once.
 * Only the profile name and the two offer events carry parameters; the others log an empty set.
 */
namespace Headway.Game.Foundation;

// Menus, missions, the profile and the shop.
public static partial class AnalyticsGame
{
    public static void TaskPassengersDone() => Report(nameof(TaskPassengersDone));

    public static void TaskSayStation() => Report(nameof(TaskSayStation));

    public static void TaskHorn() => Report(nameof(TaskHorn));

    public static void TaskTrip() => Report(nameof(TaskTrip));

    public static void TaskTrain() => Report(nameof(TaskTrain));

    public static void TaskLine() => Report(nameof(TaskLine));

    public static void TaskNoTicket() => Report(nameof(TaskNoTicket));

    public static void DailyTask() => Report(nameof(DailyTask));

    /// <summary>
    /// DailyBonus(1) and DailyBonus(7) log the same line, as the day is not among the parameters.
    /// </summary>
    public static void DailyBonus(int day) => Report(nameof(DailyBonus));

    public static void DailyBonusGet() => Report(nameof(DailyBonusGet));

    public static void OpenStatistic() => Report(nameof(OpenStatistic));

    public static void OpenShelude() => Report(nameof(OpenShelude));

    public static void SettingsClick() => Report(nameof(SettingsClick));

    public static void Profile() => Report(nameof(Profile));

    /// <summary>
    /// The name is read from Stats at the moment of the call, so a new name must already be set
    /// there to be the one reported.
    /// </summary>
    public static void ProfileNameSet() => Report(nameof(ProfileNameSet), ("profile_enter_name", Stats.NamePlayer));

    public static void FaceBook() => Report(nameof(FaceBook));

    public static void SelectTrain(int numTrain) => Report(nameof(SelectTrain));

    public static void SelectLine(int numLine) => Report(nameof(SelectLine));

    public static void SelectMode(int numMode) => Report(nameof(SelectMode));

    public static void SelectViewMenu(int numViewMenu) => Report(nameof(SelectViewMenu));

    public static void ShopAds() => Report(nameof(ShopAds));

    public static void ShopPackTrains() => Report(nameof(ShopPackTrains));

    public static void ShopPack(int numPack) => Report(nameof(ShopPack));

    /// <summary>
    /// OfferShow(2, 1) reports session=2, countInSession=1 and the fixed config=0.0.1. Both
    /// arguments are ints, so the compiler will not notice them swapped.
    /// </summary>
    public static void OfferShow(int numSession, int counInSession) =>
        Report(nameof(OfferShow), ("session", Number(numSession)), ("countInSession", Number(counInSession)), ("config", "0.0.1"));

    public static void OfferClose() => Report(nameof(OfferClose), ("buttonPress", "buttonPress"));
}
