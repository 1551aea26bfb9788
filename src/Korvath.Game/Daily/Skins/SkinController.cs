namespace Korvath.Daily.Skins;

/// <summary>Dresses the hero in his saved skin.</summary>
public sealed class SkinController : Component
{
    /// <summary>Unless set, the view on the same node.</summary>
    public MeshView? skinnedMeshRenderer;
    public Skin[] skins = [];

    public void OnSkinChange(int newValue)
    {
        if (skins.Length == 0 || skins[Math.Clamp(newValue, 0, skins.Length - 1)] is not ({ } mesh, { } material))
            return;
        skinnedMeshRenderer ??= Node.Get<MeshView>();
        (skinnedMeshRenderer.Mesh, skinnedMeshRenderer.Material) = (mesh, material);
    }

    protected override void OnCreate() => Saves.PlayerSkin.OnChanged.Add(this, OnSkinChange);

    protected override void OnStart() => OnSkinChange(Saves.PlayerSkin.Value);
}
