namespace Headway.Game.Content;

/// <summary>
/// The cross-section of a single-track tube, in metres from the rail top at the track's centre. A box
/// tube rather than a round one: two tubes that run side by side at a junction merge into one chamber cleanly.
/// </summary>
internal static class TunnelProfile
{
    /// <summary>From the track's centre to a tube wall: a car is about 2.8 m wide.</summary>
    public const float HalfWidthM = 2.8f;

    /// <summary>The trackbed lies this far below the rail top.</summary>
    public const float FloorM = -0.3f;

    /// <summary>The tube's flat roof; a car is 3.7 m tall.</summary>
    public const float RoofM = 4.4f;

    /// <summary>Tubes are cut into slices no longer than this, so lamp pools and curves stay smooth.</summary>
    public const float SliceM = 3f;

    /// <summary>Lamps hang on the left wall this far apart.</summary>
    public const float LampSpacingM = 12f;

    public const float LampHeightM = 3.3f;

    /// <summary>Two tubes nearer than this (centre to centre) share one chamber: the walls between them go.</summary>
    public const float MergeDistanceM = 2f * HalfWidthM;

    /// <summary>Tracks nearer than this are the same track drawn twice (a route that shares another's rails).</summary>
    public const float SameTrackM = 0.5f;
}
