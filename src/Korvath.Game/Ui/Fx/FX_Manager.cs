namespace Korvath.Ui.Fx;

/// <summary>The scene's pool of short-lived effects. A pool goes by the name of its template.</summary>
public sealed class FX_Manager : Component
{
    /// <summary>The size of a pool that grows as needed and reuses only finished effects.</summary>
    public const int Unbounded = -1;

    /// <summary>So small that no pixel shows it, however near the camera.</summary>
    private const float Speck = 1e-5f;

    /// <summary>The frames of a rehearsal, which every layer of an effect emits and moves its particles in.</summary>
    private const int RehearsedFrames = 4;

    private const float RehearsedFrame = 0.05f;

    public List<Pool> pools = [];

    /// <summary>
    /// Effects whose first copy is made with the scene and played for a moment, too small to see, in its first
    /// picture. The first one that the game asks for then waits in its pool, and its code has run before.
    /// </summary>
    public Template[] readyAhead = [];

    public readonly Dictionary<string, Pool> poolDictionary = [];

    public static FX_Manager instance { get; private set; } = null!;

    /// <summary>Drops the effects that were destroyed with a parent. The others keep their order.</summary>
    public static Queue<Node> Clear(Queue<Node> queue)
    {
        for (var left = queue.Count; left > 0; left--)
        {
            if (queue.Dequeue() is { IsDestroyed: false } effect)
                queue.Enqueue(effect);
        }
        return queue;
    }

    /// <param name="poolSize">Unless unbounded, the size that the pool keeps from now on.</param>
    public Node SpawnFromPool(
        Template template,
        Vector3 position,
        Quaternion rotation,
        Node? parent = null,
        int poolSize = Unbounded
    )
    {
        if (!poolDictionary.TryGetValue(template.Name, out var pool))
        {
            pools.Add(pool = new Pool(template));
            poolDictionary.Add(pool.tag, pool);
        }
        return Spawn(pool, position, rotation, parent, poolSize);
    }

    /// <returns>Nothing, after logging an error, if no pool has that name.</returns>
    public Node? SpawnFromPool(
        string tag,
        Vector3 position,
        Quaternion rotation,
        Node? parent = null,
        int poolSize = Unbounded
    )
    {
        if (poolDictionary.TryGetValue(tag, out var pool))
            return Spawn(pool, position, rotation, parent, poolSize);
        Log.Error($"No effect pool is named \"{tag}\"");
        return null;
    }

    protected override void OnCreate()
    {
        instance = this;
        foreach (var pool in pools)
            poolDictionary.Add(pool.tag, pool);
        if (readyAhead.Length > 0)
            Run(Rehearse());
    }

    /// <summary>
    /// Plays each effect made ahead for a moment, where nobody sees it and on dice of its own, so that neither the
    /// look nor the play of the game changes. The scene's first picture draws it, and the next frame puts it away.
    /// </summary>
    private async Routine Rehearse()
    {
        // By then the cameras have taken their places for the picture.
        await Wait.EndOfFrame();
        var place = InSight(Camera.Main);
        var copies = new Node[readyAhead.Length];
        Dice.Aside(() =>
        {
            for (var i = 0; i < copies.Length; i++)
            {
                var copy = copies[i] = SpawnFromPool(readyAhead[i], place, Quaternion.Identity);
                copy.WorldScale = new Vector3(Speck);
                for (var frame = 0; frame < RehearsedFrames; frame++)
                    copy.Get<ParticleEmitter>().Advance(RehearsedFrame);
            }
        });

        await Wait.NextFrame();
        foreach (var copy in copies)
            copy.Active = false;
    }

    /// <summary>Where the middle of the picture meets the ground, or else just in front of the camera.</summary>
    private static Vector3 InSight(Camera? camera)
    {
        if (camera is null)
            return Vector3.Zero;
        var (eye, forward) = (camera.Node.Position, camera.Node.Forward);
        var distance = forward.Y < 0 ? MathF.Min(-eye.Y / forward.Y, camera.Far / 2) : camera.Near * 2;
        return eye + forward * MathF.Max(distance, camera.Near * 2);
    }

    private Node Spawn(Pool pool, Vector3 position, Quaternion rotation, Node? parent, int poolSize)
    {
        if (poolSize != Unbounded)
            pool.poolSize = poolSize;
        var effect = pool.Reuse() ?? Node.Attach(pool.Grow());
        effect.Active = false;
        if (parent is not null)
            effect.SetParent(parent, keepWorldPose: false);
        effect.Place(position, rotation);
        effect.WorldScale = pool.Scale;
        effect.Active = true;
        return effect;
    }

    /// <summary>The copies of one effect. With a size, it restarts the oldest once it holds that many.</summary>
    public sealed class Pool(Template template, int size = Unbounded)
    {
        public readonly string tag = template.Name;
        public readonly Queue<Node> fxList = [];
        public int poolSize = size;

        private int _destroyed;

        /// <summary>The template's own scale.</summary>
        internal Vector3 Scale { get; private set; }

        internal Node? Reuse()
        {
            // Clearing drops the effects destroyed with a parent, so it is needed only once one has been.
            if (_destroyed > 0)
            {
                _destroyed = 0;
                Clear(fxList);
            }
            if (poolSize == Unbounded)
                return FirstFinished();
            if (fxList.Count < Math.Max(poolSize, 1))
                return null;
            var oldest = fxList.Dequeue();
            fxList.Enqueue(oldest);
            return oldest;
        }

        internal Node Grow()
        {
            var effect = template.Draft().Hidden();
            effect.Defer(() => _destroyed++);
            Scale = effect.Scale;
            fxList.Enqueue(effect);
            return effect;
        }

        private Node? FirstFinished()
        {
            foreach (var effect in fxList)
            {
                if (!effect.ActiveInTree)
                    return effect;
            }
            return null;
        }
    }
}
