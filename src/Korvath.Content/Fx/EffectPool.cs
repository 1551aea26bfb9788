namespace Korvath.Content.Fx;

/// <summary>
/// The scene's effect pool, with the effects that the game asks for by name. The sprites and meshes of all effects are
/// made ready with it, and the blasts are played once ahead, so that no explosion waits for them.
/// </summary>
internal static class EffectPool
{
    public static Node Draft()
    {
        Sprite.KeepReady(Specks.Sprites);
        Mesh.KeepReady(Specks.Meshes);
        Template[] named = [Cheers.LevelUpPlayer, Cheers.LevelUpWeapon, Cheers.ZoneUpgrade, .. Hits.Sniper];
        return new Node("Effects").With(
            new FX_Manager
            {
                pools = [.. named.Select(effect => new FX_Manager.Pool(effect))],
                readyAhead = [Blasts.Small, Blasts.Medium, Blasts.Big],
            }
        );
    }
}
