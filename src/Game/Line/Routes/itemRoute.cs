using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Train;

/// <summary>A waypoint of a route and the actions it runs for a passing train's head car and last car.</summary>
public class itemRoute : Component
{
    /// <summary>The waypoint's actions in the order they run.</summary>
    public List<IRouteActivate> components = [];

    /// <summary>Extra reactions bound in the scene; raised for the head car only, before the actions.</summary>
    public event Action Actions = static () => { };

    /// <summary>The head car passes: the scene's reactions, then every action's activation in list order.</summary>
    public virtual void Action(MainTrain train)
    {
        Actions();
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] != null)
            {
                components[i].Activate(train);
            }
        }
    }

    /// <summary>The last car passes: every action's deactivation in list order.</summary>
    public virtual void ActionBack(MainTrain train)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] != null)
            {
                components[i].Deactivate(train);
            }
        }
    }
}
