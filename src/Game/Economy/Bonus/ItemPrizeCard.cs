/*
 * Turns a tap on a prize card into a drawn, credited and displayed reward. OnTap lets only an
 * unfinished card through to SetPrize, which asks DailyRandom for a draw, adds the amounts to the
 * balances and then updates the visuals from the same draw object. The draw's fields hold just the
 * latest result, so they must be read before another draw is made.
 */
using System.Globalization;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>The face-down prize card: a tap draws the day's prize, credits it and turns the card face up.</summary>
public class ItemPrizeCard : Component
{
    public bool Finish;

    public DailyRandom? random;

    public Image? itemImage;

    public Text? itemDescription;

    /// <summary>The face image's fade, played back to reveal it.</summary>
    public TweenAlpha? alphaTween;

    public Image? Lock;

    public List<SceneObject> Others = [];

    public TweenTransform? transformTween;

    public Transform? Center;

    public List<SceneObject> FinishContainers = [];

    public List<SceneObject> Prices = [];

    public Text? Result;

    public Image? Valuta;

    /// <summary>[0] silver, [1] gold.</summary>
    public Sprite?[] ValutaItem = new Sprite?[2];

    /// <summary>The card's button: a card already face up keeps its prize.</summary>
    public void OnTap()
    {
        if (!Finish)
        {
            SetPrize();
        }
    }

    public void SetPrize()
    {
        // A draw assigned to the card takes precedence over the shared instance; with neither, the
        // card stays unfinished and can be tapped again.
        var draw = random != null ? random : DailyRandom.Instance;
        if (draw == null)
        {
            Log.Warning($"Prize card {Name} has no prize draw");
            return;
        }

        Finish = true;
        draw.SetRandomPrize();
        // Both balances are added without checking the kind, because an ordinary draw sets the
        // other currency to 0: a 5 gold prize adds no silver.
        Stats.Gold += draw.PrizeGold;
        Stats.Silver += draw.PrizeSilver;
        if (itemImage != null)
        {
            itemImage.Sprite = draw.GetImagePrize();
        }

        if (itemDescription != null)
        {
            itemDescription.Content = draw.NamePrize;
        }

        if (alphaTween != null)
        {
            // Clearing the delay lets the reveal begin with the tap.
            alphaTween.Delay = 0f;
            alphaTween.PlayReverse();
        }

        if (Lock != null)
        {
            Lock.Enabled = false;
        }

        foreach (var other in Others)
        {
            other.SetActive(false);
        }

        MoveToCenter();
        // Shown after the others are hidden, so an object in both sets ends up visible.
        foreach (var shown in FinishContainers.Concat(Prices))
        {
            shown.SetActive(true);
        }

        if (Result != null)
        {
            Result.Enabled = true;
            Result.Content = string.Format(CultureInfo.InvariantCulture, Localizator.GetString("ResultDaily"), itemDescription?.Content ?? draw.NamePrize) + " " + draw.valuta + "!";
        }

        if (Valuta != null)
        {
            Valuta.Sprite = ValutaItem[draw.StateReward == DailyRandom.State.Gold ? 1 : 0];
        }
    }

    protected override void Awake()
    {
        foreach (var container in FinishContainers)
        {
            container.SetActive(false);
        }

        if (Result != null)
        {
            Result.Enabled = false;
        }
    }

    private void MoveToCenter()
    {
        // Without a tween or a centre the card stays where it is, and the rest of the reveal still
        // runs.
        if (transformTween == null || Center == null)
        {
            return;
        }

        // From where the tween last left the card, to the centre.
        transformTween.fromPosition = transformTween.to != null ? transformTween.to.Position : Transform.Position;
        transformTween.fromRotation = transformTween.to != null ? transformTween.to.Rotation : Transform.Rotation;
        // Replaced only after the old target has supplied the start position and rotation;
        // assigned earlier, start and end would be the same place.
        transformTween.to = Center;
        transformTween.Duration = 1f;
        transformTween.Style = TweenStyle.Once;
        transformTween.ResetToBeginning();
        transformTween.PlayForward();
    }
}
