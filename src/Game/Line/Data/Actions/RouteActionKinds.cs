using System.Reflection;
using System.Text.Json.Serialization;

namespace Headway.Game.Line;

/// <summary>The waypoint action kinds a line file may name, each with its record type.</summary>
public static class RouteActionKinds
{
    public static IReadOnlyDictionary<string, Type> ByName { get; } =
        typeof(RouteActionInfo).GetCustomAttributes<JsonDerivedTypeAttribute>()
            .ToDictionary(a => (string)a.TypeDiscriminator!, a => a.DerivedType, StringComparer.Ordinal);

    public static string NameOf(RouteActionInfo action) =>
        ByName.First(pair => pair.Value == action.GetType()).Key;
}
