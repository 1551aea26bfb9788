/*
 * Opens panels by id, reusing a known one or spawning it from a template, and keeps the open ones
 * on a stack. Opening a panel starts hiding the one on top, then pushes the new one, shows it and
 * announces the id. An id already on the stack is returned to rather than stacked twice. A single
 * lasting instance holds all this, and a later copy destroys itself on creation.
 */
namespace Korvath.Ui.Panels;

/// <summary>The canvas that outlives scenes, and the stack of panels on it. Only the top one shows.</summary>
public sealed class UI : Component
{
    public int _initPanelId;
    public int _maxCountHistory = 2;
    public Node[] _canvasPanels = [];
    public Template[] _prefabPanels = [];

    private readonly Stack<IPanel> _stack = [];
    private readonly List<int> _history = [];
    private readonly List<IPanel> _panels = [];
    private Canvas _canvas = null!;

    private static UI? _instance;

    public static UI? Instance => _instance.Exists() ? _instance : null;

    public Notice<int> OnPanelChanged { get; } = new();

    public int CurrentPanelId => _stack.TryPeek(out var top) ? top.Id : (int)UiPanelType.None;

    /// <summary>
    /// The oldest id kept. With a limit of 2, opening 0, 4 and 1 leaves 4 and 1, so this gives 4;
    /// after a single open it gives that same id.
    /// </summary>
    public int GetPreviousPanelId() => _history.FirstOrDefault((int)UiPanelType.None);

    public void Open(int id, IDataProvider? dataProvider = null) => OpenPanel(id, dataProvider);

    public void Back()
    {
        // Searches from the top down for a different id. Opening it drops what lay above it, and
        // with no such panel nothing happens.
        if (_stack.FirstOrDefault(panel => panel.Id != CurrentPanelId) is { } below)
            Open(below.Id);
    }

    /// <summary>Shows a new copy of a panel outside the stack.</summary>
    public void CreateSinglePanel(int id, IDataProvider? dataProvider = null)
    {
        // Such a panel goes on neither the stack nor the list, so Open and Back do not know of it.
        if (InstantiatePanel(id) is { } panel)
            ShowPanel(panel, dataProvider);
    }

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Node.Destroy();
            return;
        }
        _instance = this;
        Node.IsLasting = true;
        _canvas = Node.Get<Canvas>();
        _panels.AddRange(_canvasPanels.Select(node => node.Find<IPanel>()).OfType<IPanel>());
        Open(_initPanelId);
    }

    // A run that has stopped takes its canvas and panels with it; the next run makes its own.
    protected override void OnDestroy()
    {
        // The check keeps a duplicate's end from clearing the reference to the first canvas.
        if (_instance == this)
            _instance = null;
    }

    private void OpenPanel(int id, IDataProvider? dataProvider)
    {
        _history.Add(id);
        if (_history.Count > _maxCountHistory)
            _history.RemoveAt(0);

        // Reopening the top panel's own id skips the hiding, so it is only shown again.
        if (_stack.TryPeek(out var top) && top.Id != id && top.Node.Exists())
            Run(HidePanel(top));

        var panel = TakePanel(id);
        // True for a missing panel as well as for one whose node has been destroyed.
        if (panel is not { Node.IsDestroyed: false })
        {
            panel = InstantiatePanel(id);
            if (panel != null)
                _panels.Add(panel);
        }
        if (panel != null)
        {
            _stack.Push(panel);
            panel.Node.Active = true;
            ShowPanel(panel, dataProvider);
        }
        OnPanelChanged.Raise(id);
    }

    /// <summary>
    /// For an id on the stack, removes what lies above it and the panel itself, which the caller
    /// pushes back. With 0, 4, 2 from the bottom up, taking 0 empties the stack. Other ids are
    /// looked up in the list without touching the stack.
    /// </summary>
    private IPanel? TakePanel(int id)
    {
        if (!_stack.Any(panel => panel.Id == id))
            return _panels.Find(panel => panel.Id == id);
        while (_stack.Peek().Id != id)
            _stack.Pop();
        return _stack.Pop();
    }

    /// <summary>
    /// Reads each template's id from its draft, and gives null when none matches.
    /// </summary>
    private IPanel? InstantiatePanel(int id) =>
        Array.Find(_prefabPanels, template => template.Draft().Find<IPanel>()?.Id == id)?.Spawn<IPanel>(_canvas.Node);

    private void ShowPanel(IPanel panel, IDataProvider? dataProvider)
    {
        if (dataProvider != null)
            panel.GetComponent<IDataConsumer>()?.SetData(dataProvider);
        Run(panel.Show());
    }

    private async Routine HidePanel(IPanel panel)
    {
        if (!panel.Node.Active)
            return;
        var destroyable = panel.GetComponent<IDestroyable>();
        // Taken off the list before the wait, so that a list lookup meanwhile cannot return a
        // panel about to be destroyed.
        if (destroyable != null)
            _panels.Remove(panel);

        await panel.Hide();

        if (destroyable == null)
            return;
        destroyable.Destroy();
        panel.Node.Destroy();
    }
}
