using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>The emblem of the train the train panel names, redrawn on every selection.</summary>
public class LogosTrains : Component
{
    /// <summary>The emblem index of each train with one of its own; every other name shows emblem 2.</summary>
    public static readonly IReadOnlyDictionary<string, int> LogoIndex = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        ["81-717.2M"] = 0,
        ["81-717.5"] = 1,
        ["81-540.1"] = 3,
        ["81-720"] = 4,
        ["TatraT3"] = 4,
        ["DKZ15"] = 5,
        ["81-722"] = 6,
        ["81-740"] = 7,
        ["81-707.E"] = 8,
        ["BRC-482"] = 9,
        ["R-68"] = 10,
        ["MF-01"] = 11,
        ["F76"] = 12,
        ["R-160"] = 13,
        ["Santa"] = 14,
        ["81-714.6"] = 15,
        ["81-7021"] = 16,
        ["M200"] = 17,
        ["81-717.5M"] = 18,
    };

    public const int DefaultLogo = 2;

    public const int LogoCount = 19;

    public Image? MainIcn;

    public List<Sprite?> IcnTrains = [];

    /// <summary>The name shown last.</summary>
    public string NameTrain = "";

    public static int IndexOf(string? name) => name != null && LogoIndex.TryGetValue(name, out var index) ? index : DefaultLogo;

    protected override void OnEnable() => EventAgregator.AddListener(EventNames.ClickTrainUp, OnClickTrain);

    protected override void OnDisable() => EventAgregator.RemoveListener(EventNames.ClickTrainUp, OnClickTrain);

    private void OnClickTrain()
    {
        NameTrain = TrainsManagerInterface.Instance?.NameTrain ?? "";
        var index = IndexOf(NameTrain);
        if (MainIcn != null && index < IcnTrains.Count)
        {
            MainIcn.Sprite = IcnTrains[index];
        }
    }
}
