using Headway.Platform;

namespace Headway.Game.Economy;

/// <summary>An object shown only while the sale is on.</summary>
public class SaleItem : Component
{
    protected override void OnEnable()
    {
        var manager = SalesManager.Instance;
        if (manager == null)
        {
            SceneObject.SetActive(false);
            return;
        }

        SceneObject.SetActive(manager.showSales);
        Log.Info("SetActive=" + (manager.showSales ? "True" : "False"));
    }
}
