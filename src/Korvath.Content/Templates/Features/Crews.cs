/*
 * Puts an armed man on a node: the public methods choose the soldier, clips and weapon, and Arm
 * enlarges him and swaps in the weapon.
 */
using Korvath.Content.Clips;
using Korvath.Content.Clips.People;
using Korvath.Content.Models.People;

namespace Korvath.Content.Templates.Features;

/// <summary>The men who serve the aimed weapons.</summary>
internal static class Crews
{
    private const float Stature = 1.1f;
    private const float WeaponSize = 1.25f;

    public static void AddSniper(Node post) =>
        Arm(new Figure(post, Troops.AssaultRifleman[Livery.Friendly], CrewClips.Sniper), Ordnance.LongRifle);

    public static void AddRocketeer(Node post) =>
        Arm(new Figure(post, Troops.VeteranRifleman[Livery.Friendly], CrewClips.Rocketeer), Armoury.Bazooka);

    /// <summary>
    /// The figure must come with a main weapon, whose mesh is replaced; without one this throws.
    /// </summary>
    private static void Arm(Figure man, Gear weapon)
    {
        man.Model.Scale = new Vector3(Stature);
        man.MainWeapon!.Get<MeshView>().Mesh = weapon.Mesh;
        man.MainWeapon.Scale = new Vector3(WeaponSize);
    }
}
