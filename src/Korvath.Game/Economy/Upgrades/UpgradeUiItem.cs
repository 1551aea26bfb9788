/*
 * Fills a ring over the hero and runs a callback when it is full. Fill starts it unless it is
 * already running, OnFrame keeps it near the hero, and StopFill hides it and makes it ready for
 * the next start. The tween in _fill is the only record of whether a fill is under way.
 */
namespace Korvath.Economy.Upgrades;

/// <summary>The ring that fills over the hero's head while he waits on an upgrade spot.</summary>
public sealed class UpgradeUiItem : Component
{
    private const float FollowShare = 0.5f;

    private static readonly Vector3 OverHead = new(0, 2.5f, 0);

    public required Image image;
    public float duration = 2;

    private Camera _camera = null!;
    private Widget _widget = null!;
    private Tween _fill;

    public void Construct(Camera camera) => _camera = camera;

    /// <summary>Does nothing while the ring is filling.</summary>
    public void Fill(Action callback)
    {
        if (!_fill.IsPlaying)
            StartFill(callback);
    }

    public void StopFill()
    {
        Node.Active = false;
        _fill.Stop();
        // Dropping the handle leaves no link to the finished or cancelled tween.
        _fill = default;
    }

    protected override void OnCreate() => _widget = Node.Get<Widget>();

    /// <summary>
    /// A fill begun before this call stays visible; otherwise the ring starts hidden.
    /// </summary>
    protected override void OnStart() => Node.Active = _fill.IsPlaying;

    protected override void OnFrame() => Follow(FollowShare);

    private void StartFill(Action callback)
    {
        Node.Active = true;
        // A full share puts the ring in place at once; with the usual half share it would glide in
        // from where it was last shown.
        Follow(1);
        image.Fill = 0;
        _fill = image
            .FillTo(1, duration)
            .Eased(Ease.Linear)
            .Then(() =>
            {
                // Stopped before the callback, so that the callback can start a new fill without
                // having it hidden or cancelled here.
                StopFill();
                callback();
            });
    }

    private void Follow(float share) =>
        _widget.MoveOver(SharedContext.Resolve<Player>().Node.Position + OverHead, _camera, share);
}
