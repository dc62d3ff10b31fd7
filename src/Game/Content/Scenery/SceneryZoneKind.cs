namespace Headway.Game.Content;

/// <summary>What stands in a zone instead of the tubes.</summary>
internal enum SceneryZoneKind
{
    /// <summary>A station's hall around its platform.</summary>
    StationHall,

    /// <summary>A cutting in the open, under the sky.</summary>
    OpenAir,

    /// <summary>A plain shed over the tracks, like the depot's.</summary>
    Shed,
}
