namespace Korvath.Content.Stages.Pieces;

/// <summary>A combat zone. Its slots, its loot points and its trigger follow from the list of its enemies.</summary>
public sealed class ZonePiece : Piece
{
    /// <summary>How far before, behind and beside its posts the zone notices the hero.</summary>
    private const float TriggerMargin = 5;
    private const float TriggerHeight = 4;

    /// <summary>Loot lands this far before the foremost post, where nothing of the zone stands in the way.</summary>
    private const float LootMargin = 2;

    private static readonly float[] LootXs = [-4, 0, 4];

    public required EnemyPost[] Enemies { get; init; }

    /// <summary>Its enemies never shoot at the hero, as the tutorial needs.</summary>
    public bool IgnoresHero { get; init; }

    public override Plot? Plot => Enemies.Length > 0 ? Bounds : null;

    /// <summary>Where loot lands, from the zone's centre.</summary>
    internal IEnumerable<Vector2> LootPlaces => LootXs.Select(x => new Vector2(x, Bounds.Near - LootMargin));

    private Plot Bounds =>
        new(
            Enemies.Min(enemy => enemy.Plot.Left),
            Enemies.Min(enemy => enemy.Plot.Near),
            Enemies.Max(enemy => enemy.Plot.Right),
            Enemies.Max(enemy => enemy.Plot.Far)
        );

    internal override Node Build()
    {
        var zone = new Node("Zone") { Layer = GameLayers.Spot };
        if (!IgnoresHero)
        {
            var watched = Bounds.Grown(TriggerMargin);
            zone.Add(
                new BoxHull
                {
                    IsTrigger = true,
                    Size = watched.Size.OnGround(TriggerHeight),
                    Centre = watched.Centre.OnGround(),
                }
            );
        }

        return zone.With(
            new CombatBotZone
            {
                _slotItems = [.. Enemies.Select(enemy => AddSlot(zone, enemy))],
                lootBoxPoints = [.. LootPlaces.Select(place => zone.Child("Loot point", place.OnGround()))],
            }
        );
    }

    private static BotZoneItem AddSlot(Node zone, EnemyPost enemy)
    {
        var slot = zone.Child($"{enemy.Type} slot", enemy.At.OnGround());
        slot.LocalRotation = Rotations.Yaw(enemy.Yaw);
        return new(slot.Add(new BotPlaceSlot { isActive = true }), enemy.Type);
    }
}
