namespace Korvath.Rendering.Batching;

/// <summary>All that copies of a mesh must have in common to be drawn in one call.</summary>
internal readonly record struct Look(
    Pass Pass,
    Features Features = Features.None,
    Blending Blending = Blending.Opaque,
    int Order = 0,
    Sprite? Texture = null
)
{
    /// <summary>Only the faces that wind anticlockwise are drawn: the far ones, or the near ones of a mirrored mesh.</summary>
    public bool IsReversed { get; init; }

    /// <summary>The texture is offset, so that it must repeat.</summary>
    public bool Scrolls { get; init; }

    /// <summary>The material that gives a progress fill its colours.</summary>
    public Material? Fill { get; init; }

    public static Look Of(Material material, float alpha)
    {
        var isFill = material.Shading == Shading.Progress;
        var blending =
            material.Blending == Blending.Opaque && (alpha < 1 || isFill) ? Blending.Transparent : material.Blending;
        var groundPass = material.Order < Material.BlobOrder ? Pass.Ground : Pass.Blob;
        var pass =
            isFill || material.Shading == Shading.Ground ? groundPass
            : blending == Blending.Opaque ? Pass.Solid
            : Pass.Transparent;
        var features =
            (material.Shading == Shading.Lit ? Features.Lit : 0)
            | (material.Texture is null ? 0 : Features.Textured)
            | (material[MaterialProperty.Dissolve] > 0 ? Features.Dissolve : 0)
            | (isFill ? Features.Progress : 0);
        return new Look(pass, features, blending, material.Order, material.Texture)
        {
            Scrolls = material.TextureOffset != Vector2.Zero,
            Fill = isFill ? material : null,
        };
    }

    public bool Has(Features feature) => (Features & feature) != 0;
}
