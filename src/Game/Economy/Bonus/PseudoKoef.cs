using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

/// <summary>A decoy multiplier on the reel; a draw of 0 keeps the text it was made with.</summary>
public class PseudoKoef : Component
{
    public Text? Description;

    public Color GreatKoef = new(1f, 0.78f, 0.2f);

    public Color NormKoef = new(0.55f, 0.85f, 1f);

    public Color BadKoef = new(0.8f, 0.8f, 0.82f);

    /// <summary>The look for a draw of 0..149.</summary>
    public void Draw(int draw)
    {
        if (draw == 0 || Description == null)
        {
            return;
        }

        var koef = draw <= 50 ? 1 : draw <= 100 ? 2 : 3;
        Description.Content = "x" + koef;
        Description.Color = koef switch
        {
            1 => BadKoef,
            2 => NormKoef,
            _ => GreatKoef,
        };
    }

    protected override void OnEnable() => Draw(RandomValue.Range(0, 150));
}
