/*
 * Writes one factor into the listed materials whenever the LightCabine event arrives with a bool:
 * 1.2 for true, 0.5 for false. It listens only while enabled, and only if it has materials.
 */
using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>Dims the ornaments with the cab light, once its fade has ended.</summary>
public class GoodsLight : Component
{
    public const float Lit = 1.2f;

    public const float Dark = 0.5f;

    public MeshMaterial[] GoodsMaterial = [];

    private bool listening;

    public void ChangeLight(bool lit)
    {
        foreach (var material in GoodsMaterial)
        {
            material.SetFloat("_Koef", lit ? Lit : Dark);
        }
    }

    protected override void OnEnable()
    {
        if (GoodsMaterial.Length > 0)
        {
            EventAgregator.AddListener(EventNames.LightCabine, OnLight);
            listening = true;
        }
    }

    protected override void OnDisable()
    {
        // The flag records what OnEnable did, so removal matches it even if the array has changed
        // since.
        if (!listening)
        {
            return;
        }

        EventAgregator.RemoveListener(EventNames.LightCabine, OnLight);
        listening = false;
        // No event arrives after this, so the materials are left at the lit value.
        ChangeLight(true);
    }

    private void OnLight(object argument)
    {
        if (argument is bool lit)
        {
            ChangeLight(lit);
        }
    }
}
