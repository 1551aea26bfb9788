/*
 * Gives BaseLastBullet the artillery camera to follow with and ArtyShootEndSignal to fire when the
 * show ends.
 */
namespace Korvath.Features.Artillery;

public sealed class ArtyBullet : BaseLastBullet
{
    protected override Vantage RigCamera => _cameraController.GetArtyCamera();

    protected override void FireShootEnd() => _signalBus.Fire<ArtyShootEndSignal>();
}
