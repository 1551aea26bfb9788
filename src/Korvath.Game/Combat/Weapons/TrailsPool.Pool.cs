namespace Korvath.Combat.Weapons;

public sealed partial class TrailsPool
{
    /// <summary>One kind of projectile. Chances are in percent.</summary>
    public sealed class Pool
    {
        public string tag = "";

        /// <summary>The projectile. Its first child is the visible body, which arcs and spins.</summary>
        public required Template trail;

        /// <summary>The chance that an arriving projectile hits.</summary>
        public int stuckProbability = 100;
        public Template? muzzleFx;
        public int muzzleFxProbbility = 50;
        public Template? hitFx;
        public int hitFxProbbility = 50;
        public int hitFxPoolSize = -1;
        public bool isParabola;
        public bool isRotate;
        public bool isRadiusDamage;

        /// <summary>An arc ends at the height of its target point rather than on the ground.</summary>
        public bool isParabolaBlowInAir;

        /// <summary>A shot at a unit flies level.</summary>
        public bool isFlyForward;
        public float radiusDamage;
        public float flyAwayMinDistance = 3;
        public float flyAwayMaxDistance = 5;

        /// <summary>The height of the arc as a share of its length.</summary>
        public float parabolaHeight = 0.15f;
        public required int size;

        private int _oldest;

        internal Projectile[] Projectiles { get; private set; } = [];

        internal void Fill(Node parent)
        {
            Projectiles = new Projectile[size];
            for (var i = 0; i < size; i++)
                Projectiles[i] = new Projectile(parent.Attach(trail.Draft().Hidden()));
        }

        /// <summary>The projectile launched longest ago, whether or not it still flies.</summary>
        internal Projectile TakeOldest()
        {
            var oldest = Projectiles[_oldest];
            _oldest = (_oldest + 1) % size;
            return oldest;
        }
    }
}
