/*
 * Checks how PassangersManager hands out, takes back and limits passengers. Returned passengers
 * wait inactive in passangerPull and go out again before any new one is made; only an empty pool
 * copies a template. The crowd limit comes from the stored PassDensity preference, and the drawn
 * crowd size stays between three quarters of that limit and the limit itself.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Shift;

public class PassangersManagerTests
{
    [Fact]
    public void A_returned_passenger_waits_inactive_in_the_pool_and_is_handed_out_again_at_the_new_place()
    {
        using var run = new GameRun();
        var pool = Pool();
        var first = pool.GetNewPassanger(Vector3.Zero, Quaternion.Identity);
        var second = pool.GetNewPassanger(Vector3.One, Quaternion.Identity);

        pool.ReturnPassanger(first);
        pool.ReturnPassanger(second);
        // Read before the next hand-out, which switches the reused passenger on again.
        var inactive = !first.SceneObject.ActiveSelf && !second.SceneObject.ActiveSelf;
        var place = new Vector3(3f, 1f, 40f);
        var reused = pool.GetNewPassanger(place, Rotations.Euler(0f, 90f, 0f));

        Assert.True(inactive);
        // The pool works first in, first out: the passenger returned first leaves first, and the
        // second stays behind.
        Assert.Same(first, reused);
        Assert.True(reused.SceneObject.ActiveSelf);
        Assert.Equal(place, reused.Transform.Position);
        Assert.Equal([second], pool.passangerPull);
    }

    [Fact]
    public void An_empty_pool_makes_a_passenger_from_a_template_and_returning_nothing_does_nothing()
    {
        using var run = new GameRun();
        var pool = Pool();
        var template = SceneObject.NewTemplate("Woman");
        pool.passangerPrefabs = [template.AddComponent<PassangerController>()];

        // Were null put into the pool, the next request would get it instead of a copy of the
        // template.
        pool.ReturnPassanger(null);
        var made = pool.GetNewPassanger(new Vector3(1f, 0f, 2f), Quaternion.Identity);

        Assert.Equal("Woman(Clone)", made.SceneObject.Name);
        Assert.Equal(new Vector3(1f, 0f, 2f), made.Transform.Position);
        Assert.Empty(pool.passangerPull);
    }

    /// <summary>
    /// With nothing stored the limit is that of density 0, which is 12. A value outside the known
    /// settings, such as 7, gives 20, the same as density 1.
    /// </summary>
    [Theory]
    [InlineData(null, 12)]
    [InlineData(0, 12)]
    [InlineData(1, 20)]
    [InlineData(2, 32)]
    [InlineData(7, 20)]
    public void The_largest_crowd_follows_the_stored_passenger_density_on_the_desktop(int? density, int max)
    {
        using var run = new GameRun();
        if (density is { } d)
        {
            PlayerPrefsHelper.SetInt("PassDensity", d);
        }

        var pool = Pool();

        Assert.Equal(max, pool.MaxPasssangersCount());
        // The size varies from call to call, so many draws are checked. For a limit of 20 they
        // must lie in 15 to 20, for 12 in 9 to 12.
        for (var i = 0; i < 50; i++)
        {
            Assert.InRange(pool.GetPassangerDencity(), (int)(max * 0.75f), max);
        }
    }

    private static PassangersManager Pool()
    {
        var pool = new SceneObject("Passangers").AddComponent<PassangersManager>();
        // Other code reaches the manager through Instance, so the one just added must be the one
        // registered there.
        Assert.Same(pool, PassangersManager.Instance);
        return pool;
    }
}
