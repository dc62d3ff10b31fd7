using Headway.Platform;

namespace Headway.Game;

/// <summary>A platform of the line with its waiting areas, exits and door side, which a train is at or running towards.</summary>
public class Station : Component
{
    /// <summary>A localisation key.</summary>
    public string NameStation = "";

    /// <summary>The station's number on the line.</summary>
    public int IndexStation;

    public bool EndStationForward;

    public bool EndStationBackward;

    public bool EndCircleStation;

    /// <summary>The platform is on the left: the doors open on the left side.</summary>
    public bool leftDoors;

    public Collider? PassSpawnForward;

    public List<Transform> passSpawnForwardAdditionalPoint = [];

    public Collider? PassSpawnReverse;

    public List<Transform> passSpawnReverseAdditionalPoint = [];

    /// <summary>The area arriving passengers leave through.</summary>
    public Collider? passangerSpawnCollder;

    /// <summary>Where alighting passengers walk to.</summary>
    public List<Transform> exitPoint = [];

    public SceneObject? LookAtCamera;

    public SceneObject? stationCamera;
}
