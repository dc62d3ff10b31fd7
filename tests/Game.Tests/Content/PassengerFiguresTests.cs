using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Shift;

/// <summary>
/// Checks the parts each passenger template and the zombie must carry, such as the tag, a box
/// collider, a kinematic body and exactly one mesh renderer, and then the mix of the templates.
/// </summary>
public class PassengerFiguresTests
{
    [Fact]
    public void Every_figure_is_heard_by_the_triggers_drawn_in_one_mesh_and_about_half_may_sit()
    {
        using var run = new GameRun();
        var figures = PassengerFigures.Templates().Append(PassengerFigures.Zombie()).ToList();

        foreach (var figure in figures)
        {
            Assert.True(figure.CompareTag(DeletePassanger.PassangerTag));
            Assert.NotNull(figure.GetComponent<BoxCollider>());
            Assert.True(figure.GetComponent<Rigidbody>()!.IsKinematic);
            Assert.Single(figure.SceneObject.GetComponentsInChildren<MeshRenderer>());
            Assert.NotNull(figure.GetComponent<NavAgent>());
            Assert.NotNull(figure.GetComponent<Animator>());
        }

        // The zombie is left out of these counts: three to five templates may sit, and the
        // templates must have eight different names.
        var sitting = PassengerFigures.Templates().Count(f => f.canSit);
        Assert.InRange(sitting, 3, 5);
        Assert.Equal(8, PassengerFigures.Templates().Select(f => f.SceneObject.Name).Distinct().Count());
    }
}
