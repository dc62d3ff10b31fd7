/*
 * Reads the stored ornament id once, in Awake, and instantiates that ornament's model under a cab
 * point; the id "none", or data without a model, leaves the cab empty.
 */
using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>Places the installed ornament in the cab when the cab is built.</summary>
public class GoodsGameplay : Component
{
    public Transform? PanelPoint;

    public Transform? GlassPoint;

    public GoodsObject? currentGoods;

    public SceneObject? ModelGoods;

    protected override void Awake()
    {
        var id = Stats.BaseGoodsCabine;
        if (id == "none")
        {
            return;
        }

        currentGoods = Resources.Load<GoodsObject>(GoodsObject.Folder + id);
        if (currentGoods?.model is not { } model)
        {
            return;
        }

        // An unset point falls back to this component's own transform.
        var point = currentGoods.placeHolder == "glass" ? GlassPoint : PanelPoint;
        ModelGoods = PlatformObject.Instantiate(model, point ?? Transform);
    }
}
