using System.Runtime.InteropServices;

namespace Korvath.Rendering.Batching;

/// <summary>Gathers what the camera sees, and what shades it, into batches in drawing order.</summary>
internal sealed class DrawList : IPainter, IDisposable
{
    private const float LeastAlpha = 1f / 255;

    /// <summary>Up to this many vertices in all, placing a batch's shadows here is cheaper than a call of their own.</summary>
    private const int SmallShadowVertices = 600;

    /// <summary>A lit thing that reaches no more pixels than this from its centre is <see cref="Features.Small"/>.</summary>
    private const float SmallReach = 24;

    /// <summary>A mesh that reaches no more pixels than this from its centre is drawn as its <see cref="Mesh.Distant"/> twin.</summary>
    private const float DistantReach = 20;

    private readonly UsageCache<(Mesh? Mesh, Look Look), Batch> _known = new(key => new Batch(key.Mesh, key.Look));
    private readonly List<Batch> _batches = [];
    private readonly List<Instance> _instances = [];
    private readonly List<float> _nearness = [];
    private Frustum _view;
    private Frustum _sunView;
    private Vector3 _eye;
    private float _pixelsPerReach;

    public Camera Camera { get; private set; } = null!;
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);
    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    public void Begin(Camera camera, Frustum sunView)
    {
        (Camera, _view, _sunView) = (camera, camera.Frustum, sunView);
        (_eye, _pixelsPerReach) = (camera.Node.Position, Host.Height / (2 * camera.Spread.Y));
        foreach (var batch in _batches)
            batch.Clear();
        _batches.Clear();
        _instances.Clear();
    }

    public void Paint(Mesh mesh, Material material, in Matrix4x4 pose, Color tint, float flash, bool castsShadow)
    {
        var box = WorldBox.Around(mesh, pose);
        var isSeen = _view.Touches(box);
        var shadesView = castsShadow && ShadesView(mesh.ShadowShape is { } shape ? WorldBox.Around(shape, pose) : box);
        if (!isSeen && !shadesView)
            return;

        tint = TintOf(material, tint);
        if (tint.A < LeastAlpha || box.Reach == Vector3.Zero)
            return;

        var look = Look.Of(material, tint.A);
        var amount = material[look.Fill is null ? MaterialProperty.Dissolve : MaterialProperty.Progress];
        // Only the fraction of a scrolling offset matters, and the rest would eat its precision.
        var offset = material.TextureOffset - Vector2.Truncate(material.TextureOffset);
        flash = Math.Min(1, flash + material[MaterialProperty.Flash]);
        var instance = new Instance(pose, tint, new Vector4(flash, amount, offset.X, offset.Y));
        var isMirrored = look.Has(Features.Lit) && IsMirrored(pose);
        var pixels = PixelsReached(box);
        var isFar = pixels <= DistantReach;
        if (isFar && mesh.Distant is { } plain)
            mesh = plain;

        if (shadesView && look.Pass == Pass.Solid && look.Has(Features.Lit) && !look.Has(Features.Dissolve))
        {
            // A stand-in casts with its far side, or it would darken the mesh wherever it sticks out of it.
            var caster = new Look(Pass.Shadow) { IsReversed = isMirrored ^ mesh.ShadowShape is not null };
            var shadow = mesh.ShadowShape ?? mesh;
            Open(isFar ? shadow.Distant ?? shadow : shadow, caster).Instances.Add(instance);
        }
        if (!isSeen)
            return;

        if (look.Has(Features.Lit) && !look.Has(Features.Dissolve) && pixels < SmallReach)
            look = look with { Features = look.Features | Features.Small };
        Open(mesh, look with { IsReversed = isMirrored }).Instances.Add(instance);
        if (material[MaterialProperty.OutlineWidth] is > 0 and var width)
        {
            // The rim is the inside of a swollen copy.
            instance.Effect.Y = width;
            Open(mesh, new Look(Pass.Solid, Features.Outline) { IsReversed = !isMirrored }).Instances.Add(instance);
        }
    }

    public void PaintStrip(ReadOnlySpan<Vertex> strip, Material material)
    {
        if (strip.Length < 3)
            return;
        var tint = TintOf(material, Color.White);
        OpenLoose(Look.Of(material, tint.A)).AddStrip(strip, tint);
    }

    public void End()
    {
        MergeSmallShadows();
        foreach (var batch in _batches)
        {
            if (batch.Look.Pass == Pass.Transparent)
                RankTransparent(batch);
            batch.FirstInstance = _instances.Count;
            _instances.AddRange(CollectionsMarshal.AsSpan(batch.Instances));
        }
        _batches.Sort(Batch.InDrawingOrder);
    }

    public void Sweep() => _known.Sweep();

    public void Dispose() => _known.Dispose();

    private static Color TintOf(Material material, Color tint) =>
        tint.WithAlpha(tint.A * material[MaterialProperty.Alpha]) * material.Color;

    private static bool IsMirrored(in Matrix4x4 pose) =>
        Vector3.Dot(Vector3.Cross(pose.X.AsVector3(), pose.Y.AsVector3()), pose.Z.AsVector3()) < 0;

    /// <summary>About how many pixels the box reaches from its centre, seen from the eye.</summary>
    private float PixelsReached(in WorldBox box) =>
        MathF.Max(box.Reach.X, MathF.Max(box.Reach.Y, box.Reach.Z))
        * _pixelsPerReach
        / MathF.Max(Vector3.Distance(box.Centre, _eye), 1e-3f);

    private bool ShadesView(in WorldBox caster) =>
        _view.Touches(caster.Swept(Sun.ShadowOf(caster))) && _sunView.Touches(caster);

    private Batch Open(Mesh? mesh, in Look look)
    {
        var batch = _known[(mesh, look)];
        if (batch.Instances.Count == 0)
        {
            batch.Rank = _batches.Count;
            _batches.Add(batch);
        }
        return batch;
    }

    private Batch OpenLoose(in Look look)
    {
        var batch = Open(null, look);
        if (batch.Instances.Count == 0)
            batch.Instances.Add(new Instance(Matrix4x4.Identity, Color.White));
        return batch;
    }

    private void MergeSmallShadows()
    {
        for (var i = _batches.Count - 1; i >= 0; i--)
        {
            if (
                _batches[i] is { Look.Pass: Pass.Shadow, Mesh: { } mesh } batch
                && mesh.VertexCount * batch.Instances.Count <= SmallShadowVertices
            )
            {
                _batches.RemoveAt(i);
                OpenLoose(new Look(Pass.Shadow)).Absorb(batch);
            }
        }
    }

    /// <summary>Far to near within a batch and between batches; then strips and glows, which keep their positive rank.</summary>
    private void RankTransparent(Batch batch)
    {
        if (batch.Mesh is null || batch.Look.Blending == Blending.Additive)
            return;
        _nearness.Clear();
        foreach (var instance in batch.Instances)
            _nearness.Add(-Vector3.DistanceSquared(instance.Position, _eye));
        CollectionsMarshal.AsSpan(_nearness).Sort(CollectionsMarshal.AsSpan(batch.Instances));
        batch.Rank = _nearness[0];
    }
}
