/*
 * Shows and hides by switching its node, with no animation to wait for. Subclasses can override
 * Show, Hide and SetData, and its destruction is announced through OnDestroyInvoke.
 */
namespace Korvath.Ui.Panels;

/// <summary>A panel that shows and hides at once.</summary>
public class BaseUiPanel : Component, IPanel, IDataConsumer
{
    public UiPanelType id;
    public bool _releaseOnDestroy;

    protected SignalBus _signalBus = null!;

    public int Id => (int)id;
    public Notice<IPanel> OnDestroyInvoke { get; } = new();

    public bool ReleaseOnDestroy
    {
        get => _releaseOnDestroy;
        set => _releaseOnDestroy = value;
    }

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    public virtual async Routine Show() => Node.Active = true;

    public virtual async Routine Hide() => Node.Active = false;

    /// <summary>
    /// Ignores the data unless overridden; UI calls it before Show, and only when it was given a
    /// provider.
    /// </summary>
    public virtual void SetData(IDataProvider dataProvider) { }

    public T? GetComponent<T>()
        where T : class => Node.Find<T>();

    protected override void OnDestroy() => OnDestroyInvoke.Raise(this);
}
