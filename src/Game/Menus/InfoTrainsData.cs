/*
 * Fills the menu's labels with one train's name, speed, power, capacity, weight and type. SetInfo
 * does the writing and can be called again for each train. Start publishes the instance and, after
 * a short delay, SetFirst clicks the first card if the strip stands on it. Labels that are not
 * assigned are skipped.
 */
using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>The train figures panel of the menu.</summary>
public class InfoTrainsData : Component
{
    public static InfoTrainsData? Instance;

    /// <summary>The first card's parameters, asked to fill the panel once it starts.</summary>
    public ParamsTrain? FirstTrain;

    public Text? NameUI;

    public Text? SpeedUI;

    public Text? MaxPutUI;

    public Text? PeopleUI;

    public Text? WeightUI;

    public Text? TypeTrain;

    /// <summary>The power unit written after the power line.</summary>
    public string lang = "kVt";

    public Color StandartColor = Color.White;

    public Color RetroColor = new(0.85f, 0.65f, 0.35f);

    public Color LegendColor = new(0.95f, 0.8f, 0.2f);

    public Color RareColor = new(0.45f, 0.6f, 1f);

    public Color HolidayColor = new(0.95f, 0.35f, 0.45f);

    static InfoTrainsData() => Run.RegisterStaticReset(static () => Instance = null);

    /// <summary>
    /// NameTrain is both the text shown and the key for the stored speed, so it must be the name
    /// Stats knows the train by.
    /// </summary>
    public void SetInfo(string NameTrain, float MaxSpeed, float MaxOutPut, float Weight, float PeopleCapacity, string inputType)
    {
        Show(NameUI, NameTrain);
        // The power line uses the speed held in Stats, not the MaxSpeed argument. With MaxOutPut
        // 2.5 and a stored speed of 45 it reads "2.5x90" followed by lang.
        var storedTopSpeed = (int)MathF.Abs(2f * Stats.GetSpeedTrain(NameTrain));
        Show(MaxPutUI, Number(MaxOutPut) + "x" + storedTopSpeed.ToString(CultureInfo.InvariantCulture) + lang);
        Show(SpeedUI, ((int)MathF.Abs(MaxSpeed)).ToString(CultureInfo.InvariantCulture) + " " + Localizator.GetString("KPHLoc"));
        Show(PeopleUI, Number(PeopleCapacity));
        Show(WeightUI, Number(Weight));
        var (label, color) = TypeOf(inputType);
        Show(TypeTrain, label);
        if (TypeTrain != null)
        {
            TypeTrain.Color = color;
        }
    }

    protected override void Start()
    {
        Instance = this;
        // Overwrites whatever was assigned to lang before Start ran.
        lang = "kVt";
        Invoke(nameof(SetFirst), 0.3f);
    }

    // Only while the first card is the selected one: the strip may have opened on the stored train's card.
    private void SetFirst()
    {
        // With no spawner the index counts as 0, so the first card is still clicked.
        if ((TrainUISpawner.Instance?.CurTrain ?? 0) == 0)
        {
            FirstTrain?.OnClickResult(0);
        }
    }

    /// <summary>
    /// The match is exact and case-sensitive; null, "Retro" or an unknown type falls through to the
    /// standard label and colour.
    /// </summary>
    private (string Label, Color Color) TypeOf(string? type) => type switch
    {
        "retro" => (Localizator.GetString("type_retro"), RetroColor),
        "legend" => (Localizator.GetString("type_legend"), LegendColor),
        "rare" => (Localizator.GetString("type_rare"), RareColor),
        "holiday" => (Localizator.GetString("type_holiday"), HolidayColor),
        _ => (Localizator.GetString("type_standart"), StandartColor),
    };

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Show(Text? text, string content)
    {
        if (text != null)
        {
            text.Content = content;
        }
    }
}
