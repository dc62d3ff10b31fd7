/*
 * Loads prize templates by their resource path and pays prizes through the basePrize component
 * each carries, comparing balances before and after. The constructor registers the templates with
 * the run's resources, so it has to run before a test loads one.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Economy;
using Headway.Game.Foundation;

public sealed class PrizeTemplatesTests : IDisposable
{
    private readonly GameRun run = new(resourcesRoot: GameRun.ShippedResources);

    public PrizeTemplatesTests() => PrizeTemplates.Register(run.Host.Run.Resources);

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_loaded_template_credits_each_prize_and_its_copy_shows_the_last_amount()
    {
        var gold = Stats.Gold;
        var template = Resources.Load<SceneObject>(PrizeTemplates.Gold)!;
        Assert.Same(template, Resources.Load<SceneObject>(PrizeTemplates.Gold));

        // Both payouts reach the balance, 50 + 20 = 70, while the returned object carries only the
        // latest amount, so its copy reads 20.
        template.GetComponent<basePrize>()!.GetPrize(50);
        var shown = template.GetComponent<basePrize>()!.GetPrize(20)!;
        var copy = PlatformObject.Instantiate(shown, UiFactory.Canvas().Transform);

        Assert.Equal(gold + 70, Stats.Gold);
        Assert.Equal("20", copy.Transform.Find(PrizeTemplates.AmountName)!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void A_map_prize_changes_no_balance()
    {
        // Both balances are kept as a pair, so a credit to either one fails the comparison.
        var before = (Stats.Gold, Stats.Silver);

        var shown = Resources.Load<SceneObject>(PrizeTemplates.Map)!.GetComponent<basePrize>()!.GetPrize(1);

        Assert.NotNull(shown);
        Assert.Equal(before, (Stats.Gold, Stats.Silver));
    }
}
