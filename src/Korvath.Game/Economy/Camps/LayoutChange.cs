namespace Korvath.Economy.Camps;

/// <summary>Takes a building from one layout to another: at once for the first step, gradually for the later ones.</summary>
public sealed class LayoutChange(Component building)
{
    private readonly List<Tween> _tweens = [];
    private float _seconds;

    /// <summary>Drops what is left of the previous change.</summary>
    public void Begin(int index, float animationTime)
    {
        foreach (var tween in _tweens)
            tween.Stop();
        _tweens.Clear();
        _seconds = index == 0 ? 0 : animationTime;
    }

    public void Move(Node node, Vector3 localPosition) => Keep(node.MoveLocalTo(localPosition, _seconds));

    public void Scale(Node node, Vector3 scale) => Keep(node.ScaleTo(scale, _seconds));

    public void Blend(MeshView view, float weight) =>
        Keep(Tween.To(building, view, static v => v.BlendWeight, static (v, w) => v.BlendWeight = w, weight, _seconds));

    /// <summary>Fits the frame, badge and trigger of a zone for waiting recruits.</summary>
    public void Fit(InputUpgradeCapacitySet set, SpriteView frame, Node badge, BoxHull box)
    {
        Keep(Tween.To(building, frame, static f => f.Size, static (f, v) => f.Size = v, set.FrameSize, _seconds));
        Move(frame.Node, set.FramePosition);
        Move(badge, set.CapacityViewPosition);
        Keep(Tween.To(building, box, static b => b.Size, static (b, v) => b.Size = v, set.ColliderScale, _seconds));
        Keep(
            Tween.To(building, box, static b => b.Centre, static (b, v) => b.Centre = v, set.ColliderPosition, _seconds)
        );
    }

    private void Keep(Tween tween)
    {
        if (_seconds > 0)
            _tweens.Add(tween);
        else
            tween.Complete();
    }
}
