using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Foundation;

public static partial class Utils
{
    /// <summary>Orders scene objects from the nearest to the farthest from <see cref="position"/>.</summary>
    /// <remarks>
    /// The result is the ceiling of the difference of squared distances, so differences in (-1, 0] compare as
    /// equal and those in (0, 1] as greater: objects closer together than that keep no strict order.
    /// </remarks>
    public sealed class TransformDistanceCompararer : IComparer<SceneObject>, IComparer<Transform>
    {
        public Vector3 position;

        public TransformDistanceCompararer(Vector3 pos) => position = pos;

        public int Compare(SceneObject? x, SceneObject? y) => Compare(x?.Transform, y?.Transform);

        public int Compare(Transform? x, Transform? y)
        {
            if (x is null || y is null)
            {
                // Missing objects sort last.
                return (x is null).CompareTo(y is null);
            }

            var difference = Vector3.DistanceSquared(position, x.Position) - Vector3.DistanceSquared(position, y.Position);
            return (int)MathF.Ceiling(difference);
        }
    }
}
