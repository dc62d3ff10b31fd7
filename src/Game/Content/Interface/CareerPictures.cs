namespace Headway.Game.Content;

using Headway.Game.Menus;

/// <summary>Resource paths of the four rank badges and driver avatars; tools/PictureGen draws them.</summary>
public static class CareerPictures
{
    public const int RankCount = 4;

    public static IReadOnlyList<string> Badges { get; } = [.. Enumerable.Range(1, RankCount).Select(static row => RanksDataStatic.PATH + row)];

    public static IReadOnlyList<string> Avatars { get; } = [.. Enumerable.Range(1, RankCount).Select(static row => GetAvatarStatic.PATH + row)];
}
