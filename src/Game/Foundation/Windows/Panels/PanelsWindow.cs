using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// The shared panels a window shows: while the window has the focus it holds them (taken from the scene's pool,
/// or made once), and when it loses the focus or is disabled it gives them back, leaving them where they are
/// until another window takes them.
/// </summary>
public class PanelsWindow : Component
{
    /// <summary>The panel templates, set in the scene; a panel object is known by its template's name.</summary>
    public List<SceneObject> Panels = [];

    public List<SceneObject> internalPool = [];

    public List<ButtonBaseBehaviour> buttonsInPanel = [];

    private PanelsAgregator? _panelsAgregator;

    private Window? _window;

    protected override void Start()
    {
        _panelsAgregator = FindObjectOfType<PanelsAgregator>();
        _window = GetComponent<Window>();
        if (_panelsAgregator == null || _window == null)
        {
            Log.Error($"{SceneObject.Name} shows shared panels without a PanelsAgregator in the scene or a Window beside it");
            return;
        }

        TakePanels();
        _window.ChangeFocusHandler += OnChangeFocus;
    }

    protected override void OnDisable() => ReturnPanels();

    protected override void OnDestroy()
    {
        if (_window != null)
        {
            _window.ChangeFocusHandler = (_window.ChangeFocusHandler - OnChangeFocus) ?? (static _ => { });
        }
    }

    private void OnChangeFocus(bool focus)
    {
        if (focus)
        {
            TakePanels();
        }
        else
        {
            ReturnPanels();
        }
    }

    private void TakePanels()
    {
        foreach (var template in Panels)
        {
            var panel = _panelsAgregator!.PanelsPool.Find(p => p != null && p.Name == template.Name)
                ?? internalPool.Find(p => p != null && p.Name == template.Name)
                ?? MakePanel(template);
            _panelsAgregator.PanelsPool.Remove(panel);

            // A panel is in one list at a time: one the window holds already is not recorded twice.
            if (!internalPool.Contains(panel))
            {
                internalPool.Add(panel);
            }

            panel.Transform.SetParent(Transform, worldPositionStays: false);
            panel.Transform.SetAsLastSibling();
            panel.SetActive(true);
            buttonsInPanel = panel.GetComponentsInChildren<ButtonBaseBehaviour>(includeInactive: true);
            foreach (var button in buttonsInPanel)
            {
                button.window = _window;
            }
        }
    }

    private SceneObject MakePanel(SceneObject template)
    {
        var panel = Instantiate(template, Transform);
        panel.Name = panel.Name.Replace("(Clone)", "", StringComparison.Ordinal);
        return panel;
    }

    private void ReturnPanels()
    {
        if (_panelsAgregator == null)
        {
            return;
        }

        foreach (var panel in internalPool)
        {
            if (!_panelsAgregator.PanelsPool.Contains(panel))
            {
                _panelsAgregator.PanelsPool.Add(panel);
            }
        }

        internalPool.Clear();
    }
}
