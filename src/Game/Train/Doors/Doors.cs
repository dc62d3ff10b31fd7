using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>
/// One door pair of a car: a left and a right leaf that slide apart by <see cref="axis"/> in the car's
/// space, placed by the opening fraction the train's doors controller gives them.
/// </summary>
public class Doors : Component
{
    /// <summary>How far a leaf moves from closed to open: the left leaf by −axis, the right by +axis.</summary>
    public Vector3 axis;

    public Transform? left;

    public Transform? right;

    /// <summary>Suffix of the animation switch of an animated pair.</summary>
    public string idDoor = "";

    /// <summary>The opening fraction last given: 0 closed, 1 open.</summary>
    public float state;

    private bool placesTaken;

    private Vector3 leftClosed;

    private Vector3 leftOpen;

    private Vector3 rightClosed;

    private Vector3 rightOpen;

    /// <summary>Places both leaves at <paramref name="state"/> between closed and open, clamped to 0..1.</summary>
    public void MoveDoors(float state, bool doorstatus)
    {
        TakePlaces();
        var t = Scalars.Clamp01(state);
        if (left != null)
        {
            left.LocalPosition = Vector3.Lerp(leftClosed, leftOpen, t);
        }

        if (right != null)
        {
            right.LocalPosition = Vector3.Lerp(rightClosed, rightOpen, t);
        }

        this.state = state;
    }

    protected override void Start() => TakePlaces();

    // The leaves' authored places are the closed ones; a pair moved before its start takes them then.
    private void TakePlaces()
    {
        if (placesTaken)
        {
            return;
        }

        placesTaken = true;
        if (left != null)
        {
            leftClosed = left.LocalPosition;
            leftOpen = leftClosed - axis;
        }

        if (right != null)
        {
            rightClosed = right.LocalPosition;
            rightOpen = rightClosed + axis;
        }
    }
}
