namespace Headway.LineBuilder;

/// <summary>
/// The centre-line from one chainage to another (either way), shifted <paramref name="OffsetM"/> to its right
/// (negative: to its left). Items on it are placed by chainage.
/// </summary>
public sealed record AlongCentre(double OffsetM, double FromChainage, double ToChainage) : RoutePiece;
