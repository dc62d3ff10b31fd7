using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>A train's biography data for the biography panel.</summary>
public class BioItem : Component
{
    public string KeyBio = "";

    public string Power = "";

    public string Lenght = "";

    public string Capacity = "";

    public string Weight = "";

    public List<Sprite?> Flags = [];

    public List<Sprite?> Photos = [];

    public bool BioEnable;

    protected override void OnEnable() => EventAgregator.AddListener(EventNames.PlayBtn, OnPlay);

    protected override void OnDisable() => EventAgregator.RemoveListener(EventNames.PlayBtn, OnPlay);

    private void OnPlay() => Invoke(nameof(CheckBio), 0.5f);

    // Nothing is checked yet: the play button leaves the biography as it is.
    private void CheckBio()
    {
    }
}
