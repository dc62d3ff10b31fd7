namespace Headway.Game.Economy;

/// <summary>One leaderboard row as shown.</summary>
public sealed record UserModelBoard(int PlaceInTable, string NameUser, int Level, int Exp, bool IsPlayer, bool Vip);
