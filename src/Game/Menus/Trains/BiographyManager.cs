/*
 * Fills a train's biography panel in one pass. SetInfo takes the figures, story and pictures from
 * its caller but reads the train's name from the train panel, then sends texts through Show and
 * picture lists through Fill. Instance points at the panel enabled last, and a static reset clears
 * it.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

/// <summary>The biography panel of a train: its figures, story, flags and photos.</summary>
public class BiographyManager : Component
{
    public static BiographyManager? Instance;

    public Text? NameTrain;

    public Text? Power;

    public Text? Lenght;

    public Text? Capacity;

    public Text? Weight;

    public Text? Biography;

    public List<Image> Flags = [];

    public List<Image> Photos = [];

    static BiographyManager() => Run.RegisterStaticReset(static () => Instance = null);

    public void SetInfo(string BiographyInput, string inputPower, string inputLenght, string inputCapacity, string inputWeight, IReadOnlyList<Sprite?> inputFlags, IReadOnlyList<Sprite?> inputPhotos)
    {
        // The name is whatever the train panel last stored for its selection, so that train must
        // be selected before the call; with no train panel the name is blank.
        Show(NameTrain, TrainsManagerInterface.Instance?.NameTrain ?? "");
        Show(Power, inputPower);
        Show(Lenght, inputLenght);
        Show(Capacity, inputCapacity);
        Show(Weight, inputWeight);
        Show(Biography, BiographyInput);
        Fill(Flags, inputFlags);
        Fill(Photos, inputPhotos);
    }

    protected override void OnEnable() => Instance = this;

    // Every slot hidden first, then one shown per given picture; pictures beyond the slots are left out.
    private static void Fill(List<Image> slots, IReadOnlyList<Sprite?> pictures)
    {
        slots.ForEach(static slot => slot.SceneObject.SetActive(false));
        for (var i = 0; i < pictures.Count && i < slots.Count; i++)
        {
            // A null entry still uses up its slot, which is then shown with no sprite.
            slots[i].Sprite = pictures[i];
            slots[i].SceneObject.SetActive(true);
        }
    }

    private static void Show(Text? text, string content)
    {
        if (text != null)
        {
            text.Content = content;
        }
    }
}
