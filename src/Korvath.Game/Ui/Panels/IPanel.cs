namespace Korvath.Ui.Panels;

/// <summary>A full-screen panel that <see cref="UI"/> can stack.</summary>
public interface IPanel : IOwner
{
    int Id { get; }
    bool ReleaseOnDestroy { get; set; }
    Notice<IPanel> OnDestroyInvoke { get; }
    Node Node { get; }

    Routine Show();
    Routine Hide();

    T? GetComponent<T>()
        where T : class;
}
