namespace Headway.Game.Menus;

using Headway.Game.Foundation.Extensions;

/// <summary>A map button: it makes its map the one the map screen opens.</summary>
public class ButtonSetMapView : AbstractButtonView
{
    public MapLineData? dataMap;

    public override void OnButtonClicked() => ViewMapController.MapStaticData = dataMap;
}
