namespace Korvath.Engine.Graphics;

/// <summary>Shows a mesh at its node's pose.</summary>
public class MeshView : View
{
    private Material _material = Material.Lit;
    private bool _ownsMaterial;
    private BlendedMesh? _blended;

    public Mesh? Mesh { get; set; }

    /// <summary>The material in use. Setting it shares the given one and drops any private copy.</summary>
    public Material Material
    {
        get => _material;
        set => (_material, _ownsMaterial) = (value, false);
    }

    /// <summary>This view's private copy of its material, made on first use.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!_ownsMaterial)
                (_material, _ownsMaterial) = (_material.Copy(), true);
            return _material;
        }
    }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Adds to the material's <see cref="MaterialProperty.Flash"/> without the cost of a private copy.</summary>
    public float Flash { get; set; }

    /// <summary>Only lit, opaque surfaces cast shadows, whatever this says.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>The shape at a <see cref="BlendWeight"/> of 1: the same vertices as <see cref="Mesh"/>, moved.</summary>
    public Mesh? BlendTarget { get; set; }

    public float BlendWeight { get; set; }

    /// <summary>Whether any of the mesh's bounds lie in the main camera's view. Needs no window.</summary>
    public bool IsSeen =>
        IsRunning
        && Mesh is { } mesh
        && Camera.Main is { } camera
        && camera.Layers.Contains(Node.Layer)
        && camera.Frustum.Touches(WorldBox.Around(mesh, Node.Matrix));

    public override void Draw(IPainter painter)
    {
        if (Mesh is not { } mesh)
            return;
        if (BlendTarget is { } target && BlendWeight != 0)
        {
            if (_blended is null || _blended.From != mesh || _blended.To != target)
                _blended = new BlendedMesh(mesh, target);
            mesh = _blended.At(BlendWeight);
        }
        painter.Paint(mesh, _material, Node.Matrix, Tint, Flash, CastsShadow);
    }
}
