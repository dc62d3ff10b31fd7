using Headway.Platform;

namespace Headway.Game.Line;

/// <summary>
/// A station's walkable data, in the run's navigation while the station stands. The data belongs to the run,
/// so it leaves with the station's scene.
/// </summary>
public class StationNavigation : Component
{
    private NavData? data;

    private bool added;

    public NavData? Data
    {
        get => data;
        set
        {
            Remove();
            data = value;
            if (IsActiveAndEnabled)
            {
                Add();
            }
        }
    }

    protected override void OnEnable() => Add();

    protected override void OnDisable() => Remove();

    private void Add()
    {
        if (data != null && !added)
        {
            NavMesh.AddData(data!);
            added = true;
        }
    }

    private void Remove()
    {
        if (data != null && added)
        {
            NavMesh.RemoveData(data!);
            added = false;
        }
    }
}
