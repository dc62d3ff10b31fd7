/*
 * Draws a train card's price and ownership look, once at Start and again whenever UpdatePrices is
 * raised while the card is enabled; UpdateInfo derives the look from one ownership lookup in
 * Stats.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>A train card's price and its owned or locked look.</summary>
public class uiTrainInfo : Component
{
    public Text? SilverPrice;

    public string Silver = "";

    public string NameTrain = "";

    public SceneObject? Lock;

    public List<SceneObject> Access = [];

    public List<SceneObject> Locked = [];

    public Image? IconTrain;

    /// <summary>The tint of a locked train's picture.</summary>
    public Color None = Color.White;

    public void UpdateInfo()
    {
        if (SilverPrice != null)
        {
            SilverPrice.Content = Silver ?? "";
        }

        var owned = Stats.IsTrainBuyed(NameTrain);
        Lock?.SetActive(!owned);
        if (IconTrain != null)
        {
            IconTrain.Color = owned ? Color.White : None;
        }

        // Both lists follow the same flag in opposite ways, so an object belongs in one of them
        // only; one placed in both would end up following Locked, which is applied last.
        Access.ForEach(item => item.SetActive(owned));
        Locked.ForEach(item => item.SetActive(!owned));
    }

    protected override void OnEnable() => EventAgregator.AddListener(EventNames.UpdatePrices, UpdateInfo);

    protected override void OnDisable() => EventAgregator.RemoveListener(EventNames.UpdatePrices, UpdateInfo);

    protected override void Start() => UpdateInfo();
}
