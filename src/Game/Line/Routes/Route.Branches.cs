namespace Headway.Game.Line;

public partial class Route
{
    /// <summary>The branch table of a route.</summary>
    public sealed class RoutesList
    {
        public RoutesDefenition[] items = [];

        /// <summary>The route of the first entry for <paramref name="direction"/>; none when no entry matches.</summary>
        public Route? GetRoute(RouteDirection direction)
        {
            foreach (var item in items)
            {
                if (item.direction == direction)
                {
                    return item.route;
                }
            }

            return null;
        }
    }

    /// <summary>One entry of the branch table: the route to take next in a direction.</summary>
    public sealed class RoutesDefenition
    {
        public RouteDirection direction;

        public Route? route;
    }
}
