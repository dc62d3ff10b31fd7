namespace Headway.Platform;

/// <summary>What reading the prefs table found: how many rows, how many of them were damage, and the first fault.</summary>
internal sealed class PreferenceLoad
{
    public int Rows { get; set; }

    public int Skipped { get; private set; }

    public string FirstDamage { get; private set; } = "";

    public void Skip(string damage)
    {
        if (Skipped++ == 0)
        {
            FirstDamage = damage;
        }
    }
}
