using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>Opening, announcing and closing windows: the history and the pool.</summary>
public partial class WindowAgregator
{
    private void SetWindow(string id)
    {
        var pooled = SearchWindowInPool(id);
        if (HasWindowExist(id))
        {
            // Open already: it stays where it is, with the focus it has.
            if (pooled == null)
            {
                return;
            }

            WindowsPool.Remove(pooled);
            pooled.SceneObject.SetActive(true);
            return;
        }

        var asset = _loadManager?.GetWindowAsset(id);
        if (asset == null)
        {
            Log.Error("Не найден ассет окна с  id = " + id);
            return;
        }

        // The copy opens, and so announces itself, inside the instantiate; it learns its id just after.
        var window = Instantiate(asset.Window.SceneObject, Canvas!.Transform).GetComponent<Window>()!;
        window.IdWindow = id;
        window.SceneObject.Name = asset.Name;
    }

    private Window? SearchWindowInPool(string id) => WindowsPool.Find(w => w != null && w.SceneObject.Name == id);

    private bool HasWindowExist(string id) =>
        WindowsInHistory.Exists(w => w != null && w.SceneObject.Name == id) || SearchWindowInPool(id) != null;

    private void OnSetWindowHanlder(string id) => SetWindow(id);

    /// <summary>Closes the top window (through its animation), whatever <paramref name="needCloseLast"/> says, then opens <paramref name="id"/>.</summary>
    private void OnSetWindowHandler(string id, bool needCloseLast)
    {
        if (WindowsInHistory.Count > 0)
        {
            WindowsInHistory[^1].OnClose();
        }

        SetWindow(id);
    }

    private void OnAddingWindowHandler(Window window)
    {
        if (!WindowsInHistory.Exists(w => w.IdWindow == window.IdWindow))
        {
            WindowsInHistory.Add(window);
        }
    }

    private void OnRemovingWindowHandler(Window window)
    {
        // The last window in the history is never closed.
        if (WindowsInHistory.Count <= 1)
        {
            return;
        }

        window.SceneObject.SetActive(false);
        WindowsInHistory.Remove(window);
        var top = WindowsInHistory[^1];
        top.SceneObject.SetActive(true);
        top.Focus = true;
        if (!WindowsPool.Contains(window))
        {
            WindowsPool.Add(window);
        }
    }
}
