namespace Headway.Game.Foundation;

/// <summary>A window as authored: its template, under a name that is the window's id.</summary>
public sealed class WindowAsset(string name, Window window)
{
    public string name = name;

    public Window window = window;

    public string Name => name;

    public Window Window => window;
}
