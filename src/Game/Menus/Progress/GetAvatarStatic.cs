using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>The driver's avatar, one for each rank.</summary>
public static class GetAvatarStatic
{
    public const string PATH = "Images/Avatars/Driver_";

    /// <summary>The avatar of a level's rank, loaded each time; none when the picture is missing.</summary>
    public static Sprite? GetAvatar(int level) => Resources.Load<Sprite>(PATH + StoredText.Of(RanksDataStatic.Row(level)));
}
