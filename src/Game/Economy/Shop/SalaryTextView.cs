/*
 * Writes PlayerInfoData.Salary into a text on enabling and again whenever
 * Stats.UpdateSalaryHandler is raised.
 */
using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>The stored salary, rewritten whenever it changes.</summary>
public class SalaryTextView : Component
{
    public Text? salaryText;

    public void UpdateSalary()
    {
        if (salaryText != null)
        {
            salaryText.Content = PlayerInfoData.Salary.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void Awake() => salaryText ??= GetComponent<Text>();

    protected override void OnEnable()
    {
        // The handler is heard only while enabled, so the value is written here to catch up on
        // changes missed before.
        UpdateSalary();
        Stats.UpdateSalaryHandler += UpdateSalary;
    }

    protected override void OnDisable() => Stats.UpdateSalaryHandler -= UpdateSalary;
}
