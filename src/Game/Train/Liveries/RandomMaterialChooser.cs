using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>Gives its renderer one of its materials, picked at random when it starts.</summary>
public class RandomMaterialChooser : Component
{
    public MeshMaterial[] mats = [];

    public MeshRenderer? rend;

    protected override void Start()
    {
        rend = GetComponent<MeshRenderer>();
        if (rend != null && mats.Length > 0)
        {
            rend.Material = mats[RandomValue.Range(0, mats.Length)];
        }
    }
}
