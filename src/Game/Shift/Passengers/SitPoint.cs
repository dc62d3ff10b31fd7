using Headway.Platform;

namespace Headway.Game.Shift;

/// <summary>A seat in a car: the first rider that may sit and reaches it takes it, until it gets up.</summary>
public class SitPoint : Component
{
    public bool awable = true;

    public PassangerController? sitPassanger;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!awable)
        {
            return;
        }

        var passanger = other.GetComponentInParent<PassangerController>();
        if (passanger == null || passanger.state != PState.inside || !passanger.canSit)
        {
            return;
        }

        passanger.Sit(Transform);
        awable = false;
        sitPassanger = passanger;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (awable)
        {
            return;
        }

        var passanger = other.GetComponentInParent<PassangerController>();
        if (passanger != null && passanger == sitPassanger)
        {
            awable = true;
            sitPassanger = null;
        }
    }
}
