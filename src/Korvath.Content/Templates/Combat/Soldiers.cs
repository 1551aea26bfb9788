/*
 * Assembles foot soldiers from a figure, a weapon and a bot component. AddFigure comes before the
 * bot, the hit hulls and the grenade throwers, since they take the muzzle, bones and weapons from
 * the figure it returns. The friendly builders finish in Enlist, while Enemy and AddGunner add hit
 * hulls and bots of their own. The clip graph receives GoStatic and ReleaseGrenade as callbacks,
 * which search upward from the model for the component to act on. Tanks, mortars and strongholds
 * borrow the helpers for sensors, guns and hulls.
 */
using Korvath.Content.Clips.People;
using Korvath.Content.Models.People;
using Korvath.Content.Templates.Combat;

namespace Korvath.Content.Templates.Combat;

/// <summary>Assembles the foot soldiers of both sides.</summary>
internal static class Soldiers
{
    private const float Girth = 0.42f;
    private const float EnemyGirth = 0.6f;
    private const float BulletSpeed = 26;
    private const float GrenadeSpeed = 9;
    private const float RocketSpeed = 15;

    /// <summary>Its baked double goes on breathing. Every pose on screen is a draw call, so only one kind does.</summary>
    private const BotType FlipbookKind = BotType.AssaultRifle;

    public static Node Friendly(
        BotType kind,
        AssetName<BotStatParameters> stats,
        AssetName<BotStatParameters> extraStats
    )
    {
        var root = new Node(kind.ToString());
        var figure = AddFigure(root, kind, Livery.Friendly, restsBaked: true);
        AddGun(root, kind == BotType.MachineGun ? Projectiles.HeavyBullet : Projectiles.Bullet);
        return Enlist(
            root,
            figure,
            new PlayerBot
            {
                _parameters = stats.Asset,
                extraParameters = extraStats.Asset,
                type = kind,
            }
        );
    }

    public static Node FriendlyGrenadier(AssetName<BotStatParameters> stats, AssetName<BotStatParameters> extraStats)
    {
        var root = new Node(nameof(BotType.Grenadier));
        var figure = AddFigure(root, BotType.Grenadier, Livery.Friendly, restsBaked: true);
        var grenades = AddGrenades(root, figure);
        // This thrower sits on the launcher and not on the root, which keeps the two apart: the
        // root's throws grenades from the hand at speed 9, this one fires rockets from the extra
        // muzzle at 15. The outfit must therefore include an extra weapon.
        var launcher = figure.ExtraWeapon!.Add(
            new GrenadeTrower { rightHand = figure.ExtraMuzzle, speed = RocketSpeed }
        );
        var grenadier = new PlayerMultiWeapon
        {
            _parameters = stats.Asset,
            extraParameters = extraStats.Asset,
            type = BotType.Grenadier,
            baseWeapon = grenades,
            otherWeapon = root.Add(new WeaponGrenade { fxTag = Projectiles.Rocket.Name, _grenadeTrower = launcher }),
        };
        return Enlist(root, figure, grenadier);
    }

    public static Node Enemy(BotType kind)
    {
        var root = new Node(kind.ToString());
        var figure = AddFigure(root, kind, Livery.Enemy, restsBaked: true);
        // Both grenadier kinds throw from the hand. Any other kind gets a gun with the enemy's
        // bullet.
        if (kind is BotType.Grenadier or BotType.Grenadier_1)
            AddGrenades(root, figure);
        else
            AddGun(root, Projectiles.EnemyBullet);
        AddHitHulls(figure);
        root.Add(new Walker { Radius = EnemyGirth });
        return root.With(
            new EnemyBot
            {
                _parameters = UnitStats.OfEnemy(kind).Asset,
                type = kind,
                emitter = figure.Muzzle,
                mainWeapon = figure.MainWeapon,
            }
        );
    }

    /// <summary>A soldier who never leaves his place on a wall or tower.</summary>
    public static void AddGunner(Node building, Vector3 post, BotType kind, AssetName<BotStatParameters> stats)
    {
        var gunner = building.Child("Gunner", post);
        // Without a baked double there is no StaticBot on the gunner for GoStatic to switch, and
        // its null check lets the call pass.
        var figure = AddFigure(gunner, kind, Livery.Enemy, restsBaked: false);
        AddGun(gunner, Projectiles.EnemyBullet);
        AddHitHulls(figure);
        gunner.Add(
            new EnemyWallBot
            {
                _parameters = stats.Asset,
                type = kind,
                emmiter = figure.Muzzle,
            }
        );
    }

    /// <summary>
    /// OwnLayer sets the layer of the trigger alone, whatever layer the unit's node is on. The
    /// default radius suits a man on foot; the tank asks for 0.9.
    /// </summary>
    public static void AddMineSensor(Node unit, float radius = 0.3f) =>
        unit.Add(
            new SphereHull
            {
                Radius = radius,
                IsTrigger = true,
                OwnLayer = GameLayers.Soldier,
            }
        );

    public static void AddGun(Node unit, Template bullet) =>
        unit.Add(new WeaponBullet { _fxTag = bullet.Name, bulletSpeed = BulletSpeed });

    /// <summary>
    /// Fills in the muzzles and weapons from the figure before the soldier is attached, so callers
    /// need to set only stats, kind and weapons of their own. An outfit may lack the extra weapon,
    /// and then null is passed on.
    /// </summary>
    private static Node Enlist(Node root, Figure figure, PlayerBot soldier)
    {
        (soldier.emitter, soldier.mainWeapon) = (figure.Muzzle, figure.MainWeapon);
        (soldier.extraEmitter, soldier.extraWeapon) = (figure.ExtraMuzzle, figure.ExtraWeapon);
        AddMineSensor(root);
        root.Child("Medic cross", new(0, 1.3f, 0))
            .With(new MeshView { Mesh = Stretcher.WoundedMarker })
            .With(new MedicCross())
            .Hidden();
        return root.With(new Walker { Radius = Girth }).With(soldier);
    }

    /// <param name="restsBaked">A baked double stands in for it while it idles.</param>
    private static Figure AddFigure(Node root, BotType kind, Livery side, bool restsBaked)
    {
        var outfit = Troops.Of(kind, side);
        var figure = new Figure(root, outfit, SoldierClips.Graph(outfit.Stance, GoStatic, ReleaseGrenade));
        root.Add(new BotAnimator { _animator = figure.ClipPlayer });
        // Whichever is added is the StaticBot that GoStatic later looks for above the model.
        if (restsBaked)
            root.Add(kind == FlipbookKind ? Flipbook(figure) : Statuette(figure));
        return figure;
    }

    /// <summary>
    /// Hands over both bodies, the animated model and its baked double, along with the name of the
    /// idle state in which the double stands in. The double has weapons of its own, so those are
    /// passed too.
    /// </summary>
    private static StaticBot Statuette(Figure figure)
    {
        var standIn = figure.AddStandIn();
        return new StaticBot
        {
            IdleStateName = SoldierClips.IdleState,
            skinnedObj = figure.Model,
            animator = figure.ClipPlayer,
            staticObj = standIn.Node,
            _weapons = standIn.Weapons,
        };
    }

    /// <summary>
    /// Wired like Statuette, except that it passes a sequence of baked frames and the view that
    /// shows them, in place of the double's weapons.
    /// </summary>
    private static StaticBotSequence Flipbook(Figure figure)
    {
        var standIn = figure.AddStandIn();
        return new StaticBotSequence
        {
            IdleStateName = SoldierClips.IdleState,
            skinnedObj = figure.Model,
            animator = figure.ClipPlayer,
            staticObj = standIn.Node,
            sequence = standIn.Flipbook(),
            meshFilter = standIn.View,
        };
    }

    /// <summary>
    /// The grenade starts at the hand bone, so its starting point follows the throwing arm. The
    /// weapon only names the pool's tag and points to the thrower.
    /// </summary>
    private static WeaponGrenade AddGrenades(Node root, Figure figure)
    {
        var thrower = root.Add(new GrenadeTrower { rightHand = figure.Skeleton.Hand, speed = GrenadeSpeed });
        return root.Add(new WeaponGrenade { fxTag = Projectiles.Grenade.Name, _grenadeTrower = thrower });
    }

    /// <summary>They hang on the animated figure, which is the one shown whenever the player aims a weapon.</summary>
    private static void AddHitHulls(Figure figure)
    {
        // Each hull hangs on a bone and moves with it, and the separate parts tell a hit on the
        // head from one on the body. The head's sphere is raised by 0.33 from its bone.
        AddHitHull(figure.Skeleton.Head, new SphereHull { Radius = 0.42f, Centre = new(0, 0.33f, 0) }, new EnemyHead());
        AddHitHull(figure.Skeleton.Hips, new SphereHull { Radius = 0.5f }, new EnemyBody());
    }

    /// <summary>Adds a hull that aimed shots stop at.</summary>
    public static void AddHitHull(Node parent, Hull hull, Component part) =>
        parent.Child(part.GetType().Name).With(hull).With(part).Layer = GameLayers.Bot;

    private static void GoStatic(Node model) => model.FindAbove<StaticBot>()?.SwitchToStatic();

    /// <summary>
    /// Only an extra PlayerBot is held back. An enemy is no PlayerBot, so the pattern does not
    /// match and the throw goes ahead.
    /// </summary>
    private static void ReleaseGrenade(Node model)
    {
        // The launcher fires by itself.
        if (model.FindAbove<Bot>() is not PlayerBot { IsExtra: true })
            model.FindAbove<GrenadeTrower>()?.Trow(null);
    }
}
