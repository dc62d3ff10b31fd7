using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>Looks up parts on a car's own object and below it while the car is being created.</summary>
internal static class CarParts
{
    /// <summary>
    /// The first <typeparamref name="T"/> on the object or below it, depth first, skipping switched-off objects.
    /// While an object is created its children are not yet marked active, so each object's own flag is read.
    /// </summary>
    public static T? InChildren<T>(SceneObject obj)
        where T : class
    {
        if (!obj.ActiveSelf)
        {
            return null;
        }

        if (obj.GetComponent<T>() is { } own)
        {
            return own;
        }

        foreach (var child in obj.Transform.Children)
        {
            if (InChildren<T>(child.SceneObject) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
