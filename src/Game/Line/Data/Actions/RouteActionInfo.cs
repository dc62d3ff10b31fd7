using System.Text.Json.Serialization;

namespace Headway.Game.Line;

/// <summary>
/// A waypoint action. Its <c>kind</c> is the name of the action component the loader adds;
/// a kind the game does not know is an error, never skipped.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = KindProperty)]
[JsonDerivedType(typeof(ItemStationInfo), "itemStation")]
[JsonDerivedType(typeof(StationStopPointInfo), "StationStopPoint")]
[JsonDerivedType(typeof(SemaphorPointInfo), "SemaphorPoint")]
[JsonDerivedType(typeof(ItemChangeRouteInfo), "ItemChangeRoute")]
[JsonDerivedType(typeof(ItemChooseWayInfo), "ItemChooseWay")]
[JsonDerivedType(typeof(ItemCmdTupikInfo), "ItemCmdTupik")]
[JsonDerivedType(typeof(ItemDepoInfo), "ItemDepo")]
[JsonDerivedType(typeof(SoundRouteInfo), "SoundRoute")]
[JsonDerivedType(typeof(ItemCrashInfo), "itemCrash")]
[JsonDerivedType(typeof(FireDepoInfo), "fireDepo")]
[JsonDerivedType(typeof(ItemWeatherInfo), "itemWeather")]
[JsonDerivedType(typeof(ItemSkyboxInfo), "itemSkybox")]
[JsonDerivedType(typeof(StopIntervalPointInfo), "StopIntervalPoint")]
[JsonDerivedType(typeof(ItemAudioInfo), "itemAudio")]
[JsonDerivedType(typeof(ItemChangeCabineInfo), "ItemChangeCabine")]
[JsonDerivedType(typeof(OpenDoorStationsInfo), "OpenDoorStations")]
[JsonDerivedType(typeof(ItemNotificationEnterInfo), "itemNotificationEnter")]
public abstract record RouteActionInfo
{
    public const string KindProperty = "kind";
}
