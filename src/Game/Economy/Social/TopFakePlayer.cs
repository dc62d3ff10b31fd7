/*
 * Fills one leaderboard row from a UserModelBoard, whether it stands for the player, the top
 * player or a generated neighbour. Init writes the texts, looks up the avatar and rank pictures by
 * level, then switches the online and VIP marks. Views left unassigned are skipped, so a row may
 * show fewer parts.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>One leaderboard row.</summary>
public class TopFakePlayer : Component
{
    public Image? avatarTopPlayer;

    public Image? rankTopPlayer;

    public Text? nameFakePlayer;

    public Text? levelFakePlayer;

    public Text? ratingFakePlayer;

    public Text? placeInTable;

    public Image? onlineView;

    public Image? vipView;

    /// <summary>
    /// The marks of rows other than the player's are drawn again on each call, so they can change
    /// when the board is reopened.
    /// </summary>
    public void Init(UserModelBoard row)
    {
        SetText(nameFakePlayer, row.NameUser);
        SetText(levelFakePlayer, StoredText.Of(row.Level));
        SetText(ratingFakePlayer, StoredText.Of(row.Exp));
        SetText(placeInTable, StoredText.Of(row.PlaceInTable));
        if (avatarTopPlayer != null)
        {
            avatarTopPlayer.Sprite = GetAvatarStatic.GetAvatar(row.Level);
        }

        if (rankTopPlayer != null)
        {
            rankTopPlayer.Sprite = RanksDataStatic.GerRankSprite(row.Level);
        }

        bool online;
        bool vip;
        if (row.IsPlayer)
        {
            online = true;
            vip = row.Vip;
        }
        else
        {
            // Other rows get their marks at random, the top player's stored flag aside.
            online = RandomValue.Range(0, 100) > 50;
            // Draws of 26 to 69 pass, 44 of 70 or about 63%; the online draw passes for 51 to 99,
            // or 49%.
            vip = RandomValue.Range(0, 70) > 25;
        }

        onlineView?.SceneObject.SetActive(online);
        vipView?.SceneObject.SetActive(vip);
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.Content = value;
        }
    }
}
