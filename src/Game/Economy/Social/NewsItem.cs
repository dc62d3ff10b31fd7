using Headway.Platform;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>One news item with its like and dislike; the reaction is kept per application version.</summary>
public class NewsItem : Component
{
    public const string KeyPrefix = "NewsRate_";

    public SceneObject? Like;

    public SceneObject? Dislike;

    public string idNews = "";

    public bool Rated;

    /// <summary>The stored key of a news item's reaction for the running version.</summary>
    public static string Key(string idNews) => KeyPrefix + Run.Current.App.Version + "_" + idNews;

    /// <summary>1 likes, 0 dislikes.</summary>
    public void Rate(int inputLike)
    {
        PlayerPrefsHelper.SetInt(Key(idNews), inputLike);
        Like?.SetActive(inputLike != 0);
        Dislike?.SetActive((inputLike & 1) == 0);
        Rated = true;
        RateNews(idNews, inputLike != 0 ? "like" : "dislike");
    }

    /// <summary>The analytics parameters of a reaction; nothing is sent.</summary>
    public static Dictionary<string, object> RateNews(string numNews, string reaction) => new()
    {
        ["Source"] = numNews,
        ["Action"] = reaction,
    };

    protected override void OnEnable()
    {
        var key = Key(idNews);
        Rated = PlayerPrefsHelper.HasKey(key);
        var liked = Rated && PlayerPrefsHelper.GetInt(key, 0) != 0;
        Like?.SetActive(Rated && liked);
        Dislike?.SetActive(Rated && !liked);
    }
}
