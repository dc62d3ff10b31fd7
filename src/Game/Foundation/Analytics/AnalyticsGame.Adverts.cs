/*
 * Reports advert and rewarded video events by name alone, through the Report method shared across
 * this class. Each call logs one line with an empty parameter set. Since nameof supplies the event
 * name, renaming a method here also renames the event it reports.
 */
namespace Headway.Game.Foundation;

// Adverts and rewarded videos.
public static partial class AnalyticsGame
{
    public static void Reward_video_Load() => Report(nameof(Reward_video_Load));

    public static void Reward_video_Open() => Report(nameof(Reward_video_Open));

    public static void Reward_video_Show() => Report(nameof(Reward_video_Show));

    public static void Reward_video_Success() => Report(nameof(Reward_video_Success));

    public static void Reward_video_BuyTrain_Show() => Report(nameof(Reward_video_BuyTrain_Show));

    /// <summary>
    /// The event is logged with the method's spelling, so a search for "Success" does not find it.
    /// </summary>
    public static void Reward_video_BuyTrain_Succes() => Report(nameof(Reward_video_BuyTrain_Succes));

    public static void Reward_video_BuyTrain_Buy() => Report(nameof(Reward_video_BuyTrain_Buy));

    public static void VideoWatched() => Report(nameof(VideoWatched));

    public static void BannerCrossClick() => Report(nameof(BannerCrossClick));

    public static void DisableAd() => Report(nameof(DisableAd));

    public static void ClosedFullScreenADS() => Report(nameof(ClosedFullScreenADS));

    public static void ShowADS() => Report(nameof(ShowADS));
}
