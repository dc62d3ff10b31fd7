using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>Slides the map camera over the map with the horizontal and vertical axes, inside a rectangle.</summary>
public class MoveCamera : Component
{
    public AbstractZoomCamera? abstractZoomCamera;

    /// <summary>x: the half-width of the allowed x range; y: the depth of the allowed z range, from 0.</summary>
    public Vector2 border;

    public Vector2 moveVector;

    private float _xPos;

    private float _zPos;

    /// <summary>Accepted only strictly inside -border.x … border.x.</summary>
    public float xPosition
    {
        get => _xPos;
        set
        {
            if (value > -border.X && value < border.X)
            {
                _xPos = value;
            }
        }
    }

    /// <summary>Accepted only strictly inside 0 … border.y.</summary>
    public float zPosition
    {
        get => _zPos;
        set
        {
            if (value > 0f && value < border.Y)
            {
                _zPos = value;
            }
        }
    }

    protected override void Start()
    {
        _xPos = Transform.Position.X;
        _zPos = Transform.Position.Z;
    }

    protected override void LateUpdate()
    {
        if ((abstractZoomCamera != null && abstractZoomCamera.IsLocked) || Input.State.TouchCount > 1)
        {
            return;
        }

        moveVector = new Vector2(-Input.GetAxis("Horizontal"), -Input.GetAxis("Vertical"));
        var local = Transform.LocalPosition;
        xPosition = local.X + (moveVector.X * Time.DeltaTime);
        zPosition = local.Z + (moveVector.Y * Time.DeltaTime);
        Transform.LocalPosition = new Vector3(_xPos, local.Y, _zPos);
    }
}
