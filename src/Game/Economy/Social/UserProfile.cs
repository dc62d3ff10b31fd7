namespace Headway.Game.Economy;

/// <summary>A remote player's profile as a server would send it; the generated board has no server, so nothing fills it.</summary>
[Serializable]
public sealed class UserProfile
{
    public string _id = "";

    public string name = "";

    public int level;

    public int score;

    public int gold;

    public int trains;

    public bool online;

    public int rank;

    public int trips;

    public int passengers;

    public int tickets;

    public int pass_mod;
}
