using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>
/// A small roll of the view and back, with a shake of the device: the camera tips a few degrees one way,
/// swings past level to the other side, then comes back level and stops.
/// </summary>
public class CameraRotator : Component
{
    /// <summary>Degrees per second.</summary>
    public float Speed = 0.5f;

    /// <summary>How far the view tips each way, in degrees.</summary>
    public float Angle = 2f;

    public bool enable;

    /// <summary>1: tip one way; 2: swing to the other side; 3: come back level; 4: done.</summary>
    public int mode = 1;

    /// <summary>Starts the roll. The desktop has nothing to vibrate, so only the view moves.</summary>
    public void Rotate()
    {
        enable = true;
        mode = 1;
    }

    /// <summary>The roll about the view's own forward axis, in [0, 360): just under 360 is a little to one side.</summary>
    private float Roll => Transform.LocalEulerAngles.Z;

    protected override void Update()
    {
        if (!enable)
        {
            return;
        }

        var step = Speed * Time.DeltaTime;
        switch (mode)
        {
            case 1:
                Turn(-step);
                if (Roll < 360f - Angle)
                {
                    mode = 2;
                }

                break;
            case 2:
                Turn(step);
                if (Roll < 180f && Roll > Angle)
                {
                    mode = 3;
                }

                break;
            case 3:
                if (Roll > 0f && Roll < 180f)
                {
                    Turn(-step);
                }
                else
                {
                    mode = 4;
                }

                break;
            case 4:
                enable = false;
                break;
        }
    }

    private void Turn(float degrees) => Transform.Rotate(new Vector3(0f, 0f, degrees));
}
