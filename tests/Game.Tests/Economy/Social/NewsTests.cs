/*
 * Checks that a rating given to a NewsItem is stored under a key containing the application
 * version, and that NewsManager's badge follows those stored ratings. News() builds a window with
 * two items and a manager over them; calling it twice in one test imitates reopening the window on
 * the same preferences. The badge is read only after a frame step or an explicit UpdateInfo.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Economy;
using Headway.Game.Foundation;

/// <summary>News reactions, kept per application version, and the badge that follows them.</summary>
public sealed class NewsTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(0, false, true)]
    public void A_reaction_shows_its_mark_and_is_stored_for_this_version(int like, bool liked, bool disliked)
    {
        var (_, items) = News(active: true);

        items[0].Rate(like);

        Assert.Equal((liked, disliked, true), (items[0].Like!.ActiveSelf, items[0].Dislike!.ActiveSelf, items[0].Rated));
        // The fallback of -1 tells a stored 0, which is a dislike, from a key that was never
        // written.
        Assert.Equal(like, PlayerPrefsHelper.GetInt("NewsRate_" + run.Host.Run.App.Version + "_weather", -1));
        // A second set of objects has no memory of the click, so its marks can only come from the
        // preferences. The second item must stay unrated, which shows that the key separates
        // items.
        var (_, again) = News(active: true);
        Assert.Equal((liked, disliked, true), (again[0].Like!.ActiveSelf, again[0].Dislike!.ActiveSelf, again[0].Rated));
        Assert.Equal((false, false, false), (again[1].Like!.ActiveSelf, again[1].Dislike!.ActiveSelf, again[1].Rated));
    }

    [Fact]
    public void The_badge_shows_while_any_item_is_unrated_and_clears_when_all_are()
    {
        var (manager, items) = News(active: true);
        run.Host.Step();
        Assert.True(manager.Notification!.ActiveSelf);

        items[0].Rate(1);
        // One of two items is rated here, so the refresh has to keep the badge; only the second
        // rating clears it.
        manager.UpdateInfo();
        Assert.True(manager.Notification.ActiveSelf);
        items[1].Rate(0);
        manager.UpdateInfo();
        Assert.False(manager.Notification.ActiveSelf);
    }

    [Fact]
    public void Reactions_stored_for_another_version_leave_the_badge_and_this_versions_clear_it_while_closed()
    {
        // Both ids have a reaction, but under keys for version 0.0.1. The badge staying lit shows
        // that they are not counted for the running version.
        PlayerPrefsHelper.SetInt("NewsRate_0.0.1_weather", 1);
        PlayerPrefsHelper.SetInt("NewsRate_0.0.1_walking", 1);
        var (manager, _) = News(active: false);
        run.Host.Step();
        Assert.True(manager.Notification!.ActiveSelf);

        PlayerPrefsHelper.SetInt(NewsItem.Key("weather"), 1);
        // A value of 0 still counts as rated: what matters is that a reaction exists, not which
        // one.
        PlayerPrefsHelper.SetInt(NewsItem.Key("walking"), 0);
        manager.UpdateInfo();
        Assert.False(manager.Notification.ActiveSelf);
    }

    private static (NewsManager Manager, List<NewsItem> Items) News(bool active)
    {
        // With active false the items sit under an inactive window, so the badge has to be worked
        // out from the stored keys without an open window.
        var window = new SceneObject("News");
        window.SetActive(active);
        var items = new List<NewsItem>();
        foreach (var id in new[] { "weather", "walking" })
        {
            var holder = new SceneObject(id);
            holder.Transform.SetParent(window.Transform);
            // The id and both marks are wired while the holder is inactive, so the item has them
            // when it is activated.
            holder.SetActive(false);
            var item = holder.AddComponent<NewsItem>();
            item.idNews = id;
            item.Like = new SceneObject("Like");
            item.Like.Transform.SetParent(holder.Transform);
            item.Dislike = new SceneObject("Dislike");
            item.Dislike.Transform.SetParent(holder.Transform);
            holder.SetActive(true);
            items.Add(item);
        }

        var manager = new SceneObject("NewsManager").AddComponent<NewsManager>();
        // The manager's object is already active when these fields are set, so callers step a
        // frame or call UpdateInfo before they read the badge.
        manager.Items = items;
        manager.Notification = new SceneObject("Badge");
        return (manager, items);
    }
}
