namespace Headway.Game.Content;

/// <summary>
/// One cross-section of a tube: how far its floor and roof reach to each side, and whether a wall closes
/// that side or the tube opens into a neighbouring track's tube (a junction).
/// </summary>
internal readonly record struct TubeSample(TrackSection Section, float LeftReachM, float RightReachM, bool LeftOpen, bool RightOpen)
{
    public static TubeSample Closed(TrackSection section) =>
        new(section, TunnelProfile.HalfWidthM, TunnelProfile.HalfWidthM, false, false);
}
