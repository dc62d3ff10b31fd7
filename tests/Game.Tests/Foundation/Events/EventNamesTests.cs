/*
 * Reflects over the public constants of EventNames, so a constant whose value differs from its
 * name, or one added or removed without changing the count, fails here.
 */
using System.Reflection;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class EventNamesTests
{
    [Fact]
    public void Every_name_is_spelled_as_its_constant_and_the_vocabulary_has_all_76()
    {
        var constants = typeof(EventNames).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral)
            .ToList();

        Assert.All(constants, f => Assert.Equal(f.Name, (string)f.GetRawConstantValue()!));
        Assert.Equal(76, constants.Select(f => f.Name).Distinct(StringComparer.Ordinal).Count());
    }
}
