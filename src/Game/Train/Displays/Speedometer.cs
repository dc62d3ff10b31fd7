using System.Globalization;

namespace Headway.Game.Train;

/// <summary>The cab's plain speedometer: metres per second, cut to a whole number, on every speed report.</summary>
public class Speedometer : PlayerSpeedView
{
    public TextMesh? textmesh;

    /// <summary>True once it follows the player's train.</summary>
    public bool inited;

    protected override void Awake() => textmesh = GetComponent<TextMesh>();

    protected override void OnSubscribed() => inited = true;

    protected override void OnSpeed(float speedMps)
    {
        if (textmesh != null)
        {
            textmesh.text = ((int)speedMps).ToString(CultureInfo.InvariantCulture);
        }
    }
}
