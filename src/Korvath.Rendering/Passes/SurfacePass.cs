using System.Runtime.InteropServices;
using Korvath.Rendering.Icons;

namespace Korvath.Rendering.Passes;

/// <summary>Draws the batches of a frame, and keeps the meshes, textures and shaders that they need.</summary>
internal sealed class SurfacePass : IDisposable
{
    /// <summary>A software rasteriser fills in what has been handed over on other cores, while this one places the rest.</summary>
    private const int TrianglesBetweenFlushes = 25_000;

    private readonly GL _gl;
    private readonly FrameStats _stats;
    private readonly UsageCache<Mesh, GpuMesh> _meshes;
    private readonly UsageCache<Sprite, Texture> _textures;
    private readonly UsageCache<Features, Shader> _shaders;
    private readonly Shader _caster;
    private readonly InstanceBuffer _instances;
    private readonly GpuMesh _loose;
    private int _keptReady;
    private int _meshesKeptReady;

    public SurfacePass(GL gl, FrameStats stats, SpritePainter sprites)
    {
        (_gl, _stats) = (gl, stats);
        _meshes = new(_ => new GpuMesh(gl));
        _textures = new(sprite => new Texture(gl, sprite.Width, sprite.Height, sprites.Paint(sprite), mipmaps: true));
        _shaders = new(features => Build(gl, features));
        _caster = new Shader(gl, "Caster");
        _instances = new InstanceBuffer(gl);
        _loose = new GpuMesh(gl);
    }

    public int ResourceCount => _meshes.Count + _textures.Count;

    /// <summary>
    /// Makes this frame's new textures before anything is drawn. Made among the draws, each would stall a software
    /// rasteriser until it had drawn all that was handed to it before.
    /// </summary>
    public void Upload(DrawList list)
    {
        MakeReady();
        foreach (var batch in list.Batches)
        {
            if (batch.Look.Texture is { } sprite)
                _ = _textures[sprite];
        }
        _instances.Upload(list.Instances);
    }

    /// <summary>Makes, and keeps from the sweep, the textures and meshes that are to be ready before they are drawn.</summary>
    public void MakeReady()
    {
        var sprites = Sprite.KeptReady;
        var meshes = Mesh.KeptReady;
        // A new run starts its lists afresh.
        if (sprites.Count < _keptReady || meshes.Count < _meshesKeptReady)
            (_keptReady, _meshesKeptReady) = (0, 0);
        for (; _keptReady < sprites.Count; _keptReady++)
            _textures.Keep(sprites[_keptReady]);
        for (; _meshesKeptReady < meshes.Count; _meshesKeptReady++)
            _meshes.Keep(meshes[_meshesKeptReady]).Follow(meshes[_meshesKeptReady]);
    }

    public void Draw(DrawList list, Pass pass, in Viewpoint viewpoint)
    {
        _gl.Enable(EnableCap.DepthTest);
        // Ground layers leave the depth alone: they cover each other in their order, and so never flicker.
        _gl.DepthMask(pass is Pass.Shadow or Pass.Solid);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Shader? current = null;
        var flushedAt = _stats.Triangles;
        foreach (var batch in list.Batches)
        {
            if (batch.Look.Pass != pass)
                continue;
            var shader = pass == Pass.Shadow ? _caster : _shaders[batch.Look.Features];
            if (shader != current)
                Begin(current = shader, viewpoint);
            var mesh = MeshOf(batch);
            Apply(batch.Look, shader, mesh);
            _stats.Count(mesh.Draw(_instances, batch.FirstInstance, batch.Instances.Count));
            if (_stats.Triangles - flushedAt < TrianglesBetweenFlushes)
                continue;
            _gl.Flush();
            flushedAt = _stats.Triangles;
        }
        _gl.Disable(EnableCap.CullFace);
    }

    /// <summary>Releases the meshes and textures that were not drawn since the last sweep.</summary>
    public void Sweep()
    {
        _meshes.Sweep();
        _textures.Sweep();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _textures.Dispose();
        _shaders.Dispose();
        _caster.Dispose();
        _instances.Dispose();
        _loose.Dispose();
    }

    private static Shader Build(GL gl, Features features) =>
        new(
            gl,
            features.HasFlag(Features.Small) ? "SmallSurface" : "Surface",
            features.ToString().ToUpperInvariant().Split(", ")
        );

    private void Begin(Shader shader, in Viewpoint viewpoint)
    {
        if (shader == _caster)
        {
            shader.Use();
            shader.Set("viewProjection", viewpoint.Shadows.ViewProjection.ForGl());
        }
        else
            viewpoint.Supply(shader);
    }

    private GpuMesh MeshOf(Batch batch)
    {
        if (batch.Mesh is { } mesh)
            return _meshes[mesh].Follow(mesh);
        _loose.Upload(CollectionsMarshal.AsSpan(batch.LooseVertices), CollectionsMarshal.AsSpan(batch.LooseIndices));
        return _loose;
    }

    private void Apply(in Look look, Shader shader, GpuMesh mesh)
    {
        if (look.Texture is { } sprite)
            _textures[sprite].BindWrapped(repeats: look.Scrolls || mesh.Tiles);
        _gl.Switch(EnableCap.Blend, look.Blending != Blending.Opaque);
        _gl.Switch(EnableCap.CullFace, look.Pass == Pass.Shadow || look.Has(Features.Lit | Features.Outline));
        _gl.CullFace(look.IsReversed ? TriangleFace.Front : TriangleFace.Back);
        shader.Set("coverage", look.Blending == Blending.Additive ? 0f : 1f);
        if (look.Fill is { } fill)
        {
            shader.Set("fillStart", fill.ColorOf(MaterialProperty.FillStart));
            shader.Set("fillEnd", fill.ColorOf(MaterialProperty.FillEnd));
        }
    }
}
