namespace Headway.Game.Foundation;

/// <summary>What the window framework asks of a window.</summary>
public interface IWindow
{
    void OnOpen();

    void OnRefresh();

    void OnClose();
}
