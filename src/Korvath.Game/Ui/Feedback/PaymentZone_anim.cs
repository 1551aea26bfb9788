/*
 * Plays the opening of a pad's lock and can undo it. Play triggers the clip, switches the cheer on
 * and fades the lock from 1 to 0 in half a second; Reset returns these to the closed state, in
 * which OnStart puts the pad. Both set the opacity through SetOpacity, directly or by the tween.
 */
namespace Korvath.Ui.Feedback;

/// <summary>Fades a pad's lock away when the pad opens.</summary>
public sealed class PaymentZone_anim : Component
{
    private const float FadeSeconds = 0.5f;

    private static readonly int Play1 = ClipPlayer.Id("Play");
    private static readonly int Stop = ClipPlayer.Id("Stop");
    private static readonly MaterialProperty Alpha = MaterialProperty.Alpha;

    public required MeshView lockPlatform;
    public required ClipPlayer anim;

    /// <summary>The open face that lies under the lock.</summary>
    public required Node backPlane;

    /// <summary>Switched on as the lock opens.</summary>
    public required Node cheer;

    private FadeGroup _lockPlatformGroup = null!;
    private Tween _fade;

    public void Play()
    {
        anim.Trigger(Play1);
        cheer.Active = true;
        _fade.Stop();
        _fade = Tween.Value(this, 1f, 0f, FadeSeconds, SetOpacity);
    }

    public void Reset()
    {
        anim.Trigger(Stop);
        cheer.Active = false;
        // A fade that still ran would overwrite the full opacity set next and make the lock vanish
        // again.
        _fade.Stop();
        SetOpacity(1);
    }

    /// <summary>
    /// Searches inactive nodes too, so the group is found even if it is switched off at creation.
    /// </summary>
    protected override void OnCreate() =>
        _lockPlatformGroup = lockPlatform.Node.GetBelow<FadeGroup>(evenInactive: true);

    protected override void OnStart() => Reset();

    protected override void OnFrame()
    {
        if (TestKeys.WasPressed(Key.A))
        {
            // Play leaves the open face alone, so the test key must switch it on itself, or the
            // fading lock would uncover nothing.
            backPlane.Active = true;
            Play();
        }
        if (TestKeys.WasPressed(Key.S))
            Reset();
    }

    private void SetOpacity(float opacity)
    {
        // The lock's mesh and its fade group are dimmed separately, so both must get the same
        // number to fade as one.
        lockPlatform.OwnMaterial[Alpha] = opacity;
        _lockPlatformGroup.Alpha = opacity;
    }
}
