using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>Spins its rectangle about its own axes, in degrees per second of game time.</summary>
public class NURotator : Component
{
    public Vector3 SpeedVector;

    public RectTransform? rt;

    protected override void Start() => rt = GetComponent<RectTransform>();

    protected override void Update() => rt?.Transform.Rotate(SpeedVector * Time.DeltaTime);
}
