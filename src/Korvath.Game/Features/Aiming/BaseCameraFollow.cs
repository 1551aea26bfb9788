/*
 * Turns pointer presses into view control for weapons aimed by dragging. On activation the camera
 * looks at cameraPoint; FreeView drops that target and swaps the limits set by BaseLimit for the
 * yaw and pitch limits of Config, after which DragView may turn the view. OnFrame routes the
 * pointer's state to overridable handlers, and a subclass decides when _isActive is set and what a
 * release does.
 */
namespace Korvath.Features.Aiming;

/// <summary>A weapon that is aimed by dragging its view, and fired by letting go.</summary>
public abstract class BaseCameraFollow : BaseLimit
{
    private const float Range = 1000;

    public required Node cameraPoint;

    protected CameraController _cameraController = null!;
    protected Vantage _virtualCamera = null!;
    protected bool _isActive;

    /// <summary>Letting go now would fire.</summary>
    public bool IsAiming => _isActive;

    protected abstract BaseMiniFeatureMoveConfig Config { get; }

    /// <summary>The line through the centre of the view.</summary>
    protected Ray Sight => new(_virtualCamera.Node.Position, _virtualCamera.Node.Forward);

    public void Construct(CameraController cameraController) => _cameraController = cameraController;

    protected override void OnCreate() => _virtualCamera = Node.GetBelow<Vantage>();

    protected override void OnActivate()
    {
        base.OnActivate();
        _virtualCamera.LookAt = cameraPoint;
    }

    protected override void OnFrame()
    {
        // A press that began on a widget is ignored through to its release, so no handler sees any
        // part of it.
        if (Pointer.BeganOnWidget)
            return;

        if (Pointer.WasPressed)
            OnMouseButtonDown();
        if (Pointer.IsHeld)
            OnMouseButton();
        // Cancellation is tested before release, so a frame that reports both does not fire.
        if (Pointer.WasCancelled)
            OnPressLost();
        else if (Pointer.WasReleased)
            OnMouseButtonUp();
    }

    protected virtual void OnMouseButtonDown() => FreeView();

    protected virtual void OnMouseButton()
    {
        if (_isActive)
            DragView();
    }

    protected abstract void OnMouseButtonUp();

    /// <summary>The window lost the focus in mid-press, which fires nothing.</summary>
    protected virtual void OnPressLost() { }

    /// <summary>Hands the view to the pointer. From here on the limits are angles.</summary>
    protected void FreeView()
    {
        _virtualCamera.LookAt = null;
        // BaseLimit.OnActivate filled the vertical limits with depths, so they must be replaced
        // before DragView clamps angles with them.
        _horizontalLimits.Setup(Config.YawLimits.Min, Config.YawLimits.Max);
        _verticalLimits.Setup(Config.PitchLimits.Min, Config.PitchLimits.Max);
    }

    protected void DragView()
    {
        // While the camera still has a target, the limits may not be angles yet.
        if (_virtualCamera.LookAt is not null)
            return;

        var view = _virtualCamera.Node;
        var (angles, drag) = (view.Euler, Pointer.Speed * Clock.Delta);
        // Angles are made signed before clamping: 359 with a drag of 2 off it is taken as -3, not
        // 357.
        view.Euler = new Vector3(
            ClampSigned(angles.X - drag.Y * Config.VerticalMoveSpeed, _verticalLimits),
            ClampSigned(angles.Y + drag.X * Config.HorizontalMoveSpeed, _horizontalLimits),
            angles.Z
        );
    }

    protected static bool MeetsTarget(Ray ray, out RayHit hit) => Rays.Cast(ray, out hit, Range, GameLayers.Bot);

    protected static bool MeetsGround(Ray ray, out RayHit hit) =>
        Rays.Cast(ray, out hit, Range, GameLayers.Ground, withTriggers: false);
}
