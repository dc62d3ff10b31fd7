/*
 * Writes test figures straight into the day slots through Stats, for all three day types. Neither
 * method itself touches the stored first and last day or GraphCount, unlike
 * DataGraphManager.Reset, so the window's dates stay as they are.
 */
using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>A developer's panel: clears the seven-day history or fills it with set values.</summary>
public class TestGraph : Component
{
    public float[] AddMoodDay = new float[DataGraphManager.LastSlot + 1];

    public float[] AddTripsDay = new float[DataGraphManager.LastSlot + 1];

    public float[] AddTicketsDay = new float[DataGraphManager.LastSlot + 1];

    public void Reset()
    {
        CDebug.Log("Обнуляем все данные всех дней");
        foreach (var type in DataGraphManager.Types)
        {
            for (var slot = 0; slot <= DataGraphManager.LastSlot; slot++)
            {
                Stats.ResetDayGraph(type, slot, 0f);
            }
        }
    }

    /// <summary>Mood replaced, trips and tickets added, slot by slot.</summary>
    public void Set()
    {
        // Trips and tickets stack on what a slot already holds, so call Reset first when the exact
        // array values are wanted.
        CDebug.Log("Set");
        for (var slot = 0; slot <= DataGraphManager.LastSlot; slot++)
        {
            Stats.SetDayGraph(DataGraphManager.Mood, slot, At(AddMoodDay, slot));
            Stats.SetDayGraph(DataGraphManager.Trips, slot, At(AddTripsDay, slot));
            Stats.SetDayGraph(DataGraphManager.Tickets, slot, At(AddTicketsDay, slot));
        }
    }

    /// <summary>
    /// An array shorter than seven gives 0 for the missing slots; surplus entries are not read.
    /// </summary>
    private static float At(float[] values, int slot) => slot < values.Length ? values[slot] : 0f;
}
