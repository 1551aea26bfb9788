namespace Korvath.Economy.Course;

/// <summary>Where a trainee takes his gear. It grows out of the ground when its path first opens.</summary>
public sealed class Locker : Component
{
    private const float GrowTime = 0.4f;
    private const float OpenAngle = -120;

    public required Node door;
    public required Curve scaleCurve;

    public void Open() => door.LocalRotation = Rotations.Yaw(OpenAngle);

    public void Close() => door.LocalRotation = Quaternion.Identity;

    protected override void OnCreate()
    {
        Node.LocalPosition = Node.LocalPosition.Flat();
        GrowTo(0);
        Tween.Value(this, 0, 1, GrowTime, GrowTo).Eased(Ease.Linear);
    }

    private void GrowTo(float t) => Node.Scale = new Vector3(scaleCurve.At(t));
}
