/*
 * Builds the tent where wounded men are cured and, as a template of its own, the medic with his
 * stretcher. Assemble lays out building, hull, healing bar, upgrade pad and door under one root.
 * MedicTent then receives the medic's template and the door, from which it can place him.
 */
using Korvath.Content.Clips;
using Korvath.Content.Clips.People;
using Korvath.Content.Models.Features;
using Korvath.Content.Models.People;
using Korvath.Content.SceneRoots;
using Korvath.Content.Templates.Economy;

namespace Korvath.Content.Templates.Features;

/// <summary>The medic, his tent, and the pad that sells room for more wounded.</summary>
internal static class FieldHospital
{
    /// <summary>
    /// Building, hull and healing bar are placed from this point and move with it; door and pad
    /// have places of their own.
    /// </summary>
    private static readonly Vector3 TentAt = new(0, 0, 0.9f);
    private static readonly Vector3 DoorAt = new(0, 0, -1.2f);
    private static readonly Vector3 PadAt = new(1.65f, 0, -2.2f);

    private static readonly AssetName<BaseUpgradeConfig> Ladder = new("Medic");
    private static readonly Template Bearer = new("Medic", AssembleMedic);

    public static Node Assemble()
    {
        var root = new Node("Medic tent");
        // The rise clips play here and not on the root, so yard, tent and crosses move while hull,
        // door, pad and bar stay put.
        var model = root.Child("Building", TentAt).With(new ClipPlayer(WeaponClips.Rise));
        model.Child("Yard").Add(new MeshView { Mesh = MedicTentModels.Yard });
        model.TrampledAround(7, 6);
        root.Solid(new Vector3(MedicTentModels.Width, 2, MedicTentModels.Depth), TentAt);
        AddProgressBar(root);
        AddUpgradePad(root);

        // Loops once started, but PlayOnActivate is off below, so the crosses wait until crossFX
        // is played.
        var crosses = Sprays.Risers(Specks.Cross, 1.5f, 0.6f, 1, Palette.MedicGreen, Color.Hex(0x8CF5B8)) with
        {
            Loop = true,
            Rate = 9,
        };
        root.Add(
            new Tent_Anim
            {
                tent = model.Add(new MeshView { Mesh = MedicTentModels.Tent }),
                crossFX = model
                    .Child("Crosses", Vector3.UnitY * 1.6f)
                    .Add(new ParticleEmitter(crosses) { PlayOnActivate = false }),
            }
        );

        // One node serves the medic's start, the wounded and the cured, so moving it moves all
        // three. The half turn makes it face negative z, away from the tent.
        var door = root.Child("Door", DoorAt);
        door.LocalEuler = new Vector3(0, 180, 0);
        return root.With(
            new MedicTent
            {
                medicPrefab = Bearer,
                medicSpawnPoint = door,
                woundedPoint = door,
                curedSpawnPoint = door,
            }
        );
    }

    private static Node AssembleMedic()
    {
        var root = new Node("Medic").With(new Walker());
        var figure = new Figure(root, Troops.Medic[Livery.Friendly], MedicClips.Graph);
        var stretcher = new Stretcher(root);
        // The four patients are built in advance, one for each kind that MedicWounded names.
        stretcher.Node.Add(
            new MedicWounded
            {
                soldier = stretcher.AddPatient(Troops.Rifleman[Livery.Friendly]),
                machineGun = stretcher.AddPatient(Troops.Gunner[Livery.Friendly]),
                bomber = stretcher.AddPatient(Troops.Grenadier[Livery.Friendly]),
                recruit = stretcher.AddPatient(Civilians.Recruits[0]),
            }
        );
        // Man and stretcher have a clip player each, and Medic needs both to keep them in step.
        return root.With(new Medic { animators = [figure.ClipPlayer, stretcher.ClipPlayer] });
    }

    private static void AddProgressBar(Node root)
    {
        var sign = root.WorldCanvas("Healing", 300, 80);
        (sign.LocalPosition, sign.LocalEuler) = (
            TentAt + new Vector3(0, 3.4f, 1),
            new Vector3(CameraRig.PlayPitch, 0, 0)
        );
        sign.Bar("Progress", Hue.Green, 240, 48).Icon("Icon", Symbols.Heart).At(Anchor.Left, -6).Sized(76, 76);
    }

    /// <summary>
    /// The currency is given twice, to the face that shows the price and to the component that
    /// sells. The two must agree, and so must the size of spot and face.
    /// </summary>
    private static void AddUpgradePad(Node root)
    {
        var pad = root.Child("Upgrade pad", PadAt);
        pad.PlateSpot(PadKit.SmallPadSize);
        pad.PriceFace(Vector3.Zero, MedicTentModels.MedicIcon, CurrencyType.Silver, PadKit.SmallPadSize);
        pad.Add(new MedicUpgradeBuild { config = Ladder.Asset, currencyType = CurrencyType.Silver });
    }
}
