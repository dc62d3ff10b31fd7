using Headway.Platform;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>The badge on the news button while any news item has no reaction.</summary>
public class NewsManager : Component
{
    public List<NewsItem> Items = [];

    public SceneObject? Notification;

    public bool Unrated;

    public void UpdateInfo()
    {
        // Items in a closed window have not read their reaction yet, so the store is asked too.
        Unrated = Items.Any(static i => !i.Rated && !PlayerPrefsHelper.HasKey(NewsItem.Key(i.idNews)));
        Notification?.SetActive(Unrated);
    }

    protected override void Start() => UpdateInfo();
}
