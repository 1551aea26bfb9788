/*
 * Moves its node and the active nodes below it to the ArtyHide layer when a sniper, bazooka or
 * artillery use starts, and puts each back on its recorded layer on return. The layers are
 * recorded once, in OnCreate, so nodes added later are not touched.
 */
namespace Korvath.Features.Aiming;

/// <summary>Scenery that would stand in the way of an aimed weapon, and is not drawn while one is in use.</summary>
public sealed class OutSideHide : Component
{
    private readonly List<(Node Node, Layer Layer)> _layers = [];
    private SignalBus _signalBus = null!;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    protected override void OnCreate()
    {
        Record(Node);
        _signalBus.Subscribe<SniperUseSignal>(this, Hide);
        _signalBus.Subscribe<BazookaUseSignal>(this, Hide);
        _signalBus.Subscribe<ArtyUseSignal>(this, Hide);
        _signalBus.Subscribe<SniperReturnSignal>(this, Show);
        _signalBus.Subscribe<BazookaReturnSignal>(this, Show);
        _signalBus.Subscribe<ArtyReturnSignal>(this, Show);
    }

    private void Record(Node node)
    {
        _layers.Add((node, node.Layer));
        foreach (var child in node.Children)
        {
            // An inactive child is left out together with everything below it, even if it is
            // switched on later.
            if (child.Active)
                Record(child);
        }
    }

    private void Hide()
    {
        foreach (var (node, _) in _layers)
            node.Layer = GameLayers.ArtyHide;
    }

    private void Show()
    {
        foreach (var (node, layer) in _layers)
            node.Layer = layer;
    }
}
