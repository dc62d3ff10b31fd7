using Headway.Platform;

namespace Headway.Game.Economy;

using Headway.Game.Menus;

/// <summary>
/// The leaderboard: a generated top player, the player at the place of his level and generated neighbours
/// just above and below. Nothing is sent or received.
/// </summary>
public class FakeBoardController : Component
{
    /// <summary>The top player holds place 1, so the rows above the player stop at place 2.</summary>
    public const int HighestNeighbourPlace = 2;

    public TopFakePlayer? TopFakeView;

    public TopFakePlayer? PlayerView;

    public List<TopFakePlayer> ListAbovePlayer = [];

    public List<TopFakePlayer> ListUnderPlayer = [];

    public int posUserInFakeTable;

    public int levelUser;

    public int expUser;

    public void SetPlayer()
    {
        levelUser = PlayerInfoData.LevelPlayer;
        expUser = PlayerInfoData.Exp;
        posUserInFakeTable = TablePosition.GetPositionUser(levelUser);
        PlayerView?.Init(new UserModelBoard(posUserInFakeTable, PlayerInfoData.NamePlayer, levelUser + 1, expUser, true, false));
    }

    public void InitBotsUnderPlayer()
    {
        var exp = expUser;
        var place = posUserInFakeTable + 1;
        foreach (var row in ListUnderPlayer)
        {
            var step = RandomValue.Range(5, 100);
            var name = FakeNamesBase.GetRandomName();
            exp = Math.Max(0, exp - step);
            row.SceneObject.SetActive(true);
            row.Init(new UserModelBoard(place, name, levelUser + 1, exp, false, false));
            place++;
        }
    }

    public void InitBotsAbovePlayer()
    {
        var exp = expUser;
        var place = posUserInFakeTable - 1;
        foreach (var row in ListAbovePlayer)
        {
            if (place < HighestNeighbourPlace)
            {
                // Place 1 is the top player's; a row with nothing left to show is hidden.
                row.SceneObject.SetActive(false);
                continue;
            }

            var step = RandomValue.Range(5, 100);
            var name = FakeNamesBase.GetRandomName();
            exp += step;
            row.SceneObject.SetActive(true);
            row.Init(new UserModelBoard(place, name, levelUser + 1, exp, false, false));
            place--;
        }
    }

    protected override void Awake()
    {
        TopFakeView?.Init(TopFakeUserController.GetRandomFakeUser());
        if (TablePosition.TableData.Count == 0)
        {
            TablePosition.InitTableData();
        }
    }

    protected override void OnEnable()
    {
        SetPlayer();
        InitBotsUnderPlayer();
        InitBotsAbovePlayer();
    }
}
