using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>One ornament in the garage list: <see cref="Install"/> shows while it is installed, <see cref="Remove"/> otherwise.</summary>
public class InterfaceGoods : Component
{
    public GoodsObject? DataGoods;

    public SceneObject? Install;

    public SceneObject? Remove;

    public void SetGoods()
    {
        var id = DataGoods?.id ?? "none";
        EventAgregator.Invoke(EventNames.SetGoodsCabine, id);
        Stats.BaseGoodsCabine = id;
    }

    /// <summary>Takes the ornament out; it is stored too, so the next shift's cab stays empty as the list shows.</summary>
    public void Reset()
    {
        EventAgregator.Invoke(EventNames.SetGoodsCabine, "none");
        Stats.BaseGoodsCabine = "none";
    }

    protected override void OnEnable()
    {
        EventAgregator.AddListener(EventNames.SetGoodsCabine, OnSetGoods);
        Show(Stats.BaseGoodsCabine);
    }

    protected override void OnDisable() => EventAgregator.RemoveListener(EventNames.SetGoodsCabine, OnSetGoods);

    private void OnSetGoods(object argument) => Show(argument as string ?? "none");

    private void Show(string installed)
    {
        var mine = DataGoods != null && DataGoods.id == installed;
        Install?.SetActive(mine);
        Remove?.SetActive(!mine);
    }
}
