using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>Base of the map screen's views that redraw whenever the selected line changes.</summary>
public abstract class AbstractViewMap : Component
{
    public abstract void Init(LineParamsData data);

    protected override void OnEnable() => ViewMapController.ChangeLineParams += Init;

    protected override void OnDisable() => ViewMapController.ChangeLineParams -= Init;

    /// <summary>A player at the stored level may drive a line with this target level.</summary>
    protected static bool IsOpen(int targetLevel) => PlayerInfoData.LevelPlayer + 1 >= targetLevel;
}
