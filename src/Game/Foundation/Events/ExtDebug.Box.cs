using System.Numerics;

namespace Headway.Game.Foundation;

public static partial class ExtDebug
{
    /// <summary>
    /// An oriented box: its centre, half extents and Orientation, with its corners already rotated about the centre.
    /// The front is the -z face; each back corner is its front corner with +z.
    /// </summary>
    public readonly struct Box
    {
        public Box(Vector3 origin, Vector3 halfExtents, Quaternion orientation)
        {
            Origin = origin;
            HalfExtents = halfExtents;
            Orientation = orientation;
            LocalFrontTopLeft = Corner(-1f, 1f, -1f);
            LocalFrontTopRight = Corner(1f, 1f, -1f);
            LocalFrontBottomLeft = Corner(-1f, -1f, -1f);
            LocalFrontBottomRight = Corner(1f, -1f, -1f);
        }

        public Vector3 Origin { get; }

        public Vector3 HalfExtents { get; }

        public Quaternion Orientation { get; }

        public Vector3 LocalFrontTopLeft { get; }

        public Vector3 LocalFrontTopRight { get; }

        public Vector3 LocalFrontBottomLeft { get; }

        public Vector3 LocalFrontBottomRight { get; }

        // A back corner is the front corner diagonally opposite, turned through the centre.
        public Vector3 LocalBackTopLeft => -LocalFrontBottomRight;

        public Vector3 LocalBackTopRight => -LocalFrontBottomLeft;

        public Vector3 LocalBackBottomLeft => -LocalFrontTopRight;

        public Vector3 LocalBackBottomRight => -LocalFrontTopLeft;

        public Vector3 FrontTopLeft => Origin + LocalFrontTopLeft;

        public Vector3 FrontTopRight => Origin + LocalFrontTopRight;

        public Vector3 FrontBottomLeft => Origin + LocalFrontBottomLeft;

        public Vector3 FrontBottomRight => Origin + LocalFrontBottomRight;

        public Vector3 BackTopLeft => Origin + LocalBackTopLeft;

        public Vector3 BackTopRight => Origin + LocalBackTopRight;

        public Vector3 BackBottomLeft => Origin + LocalBackBottomLeft;

        public Vector3 BackBottomRight => Origin + LocalBackBottomRight;

        private Vector3 Corner(float x, float y, float z) =>
            RotatePointAroundPivot(new Vector3(x, y, z) * HalfExtents, Vector3.Zero, Orientation);
    }
}
