using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>The keyboard's emergency brake: holding the key holds the brake button on the same object.</summary>
public class BrakeKey : Component
{
    public Key key = Key.Space;

    private BrakeTrain? brake;

    protected override void Awake() => brake = GetComponent<BrakeTrain>();

    protected override void Update()
    {
        if (brake == null)
        {
            return;
        }

        if (Input.GetKeyDown(key))
        {
            brake.PlayClip();
        }

        if (Input.GetKeyUp(key))
        {
            brake.Release();
        }
    }
}
