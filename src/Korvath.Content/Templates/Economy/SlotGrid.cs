namespace Korvath.Content.Templates.Economy;

/// <summary>Marked standing places in a zone, and the layouts that open more and more of them.</summary>
internal sealed class SlotGrid
{
    private const float FrameMargin = 0.2f;
    private const float TriggerHeight = 2;
    private const int FrameOrder = 120;
    private const int MarkOrder = 130;

    private readonly BotPlaceSlot[] _slots;
    private readonly float _spacing;

    /// <param name="placeOf">The local x and z of each slot, in the order in which they fill.</param>
    public SlotGrid(Node zone, int count, float spacing, Func<int, Vector2> placeOf, Color mark, float yaw = 0)
    {
        _spacing = spacing;
        _slots = [.. Enumerable.Range(0, count).Select(i => AddSlot(zone, placeOf(i), mark, yaw))];
    }

    public static Color WaitingMark => Color.Hex(0xFFFFFF, 0.4f);

    private static Sprite FrameSprite =>
        field ??= Easel.Sprite(
            96,
            96,
            easel =>
            {
                easel.Fill(Cutout.Box(96, 96, 38), Color.White);
                easel.Fill(Cutout.Box(76, 76, 28), Color.Hex(0x62B6F2));
            },
            new Vector4(42)
        );

    /// <summary>The blue field on which recruits wait.</summary>
    public static SpriteView AddFrame(Node zone) => Paint(zone.Child("Frame"), FrameSprite, FrameOrder);

    public BotPlaceSlot[] First(int count) => _slots[..count];

    /// <summary>
    /// Fills in a layout whose frame fits the first so many slots, with the badge at its far right. The trigger covers
    /// the frame as drawn, so that the hero counts as on it as soon as his body is over the paint.
    /// </summary>
    public T Fit<T>(T set, int count, Vector3 badgeFromCorner)
        where T : InputUpgradeCapacitySet
    {
        var places = First(count).Select(slot => slot.Node.LocalPosition).ToArray();
        var (min, max) = (places.Aggregate(Vector3.Min), places.Aggregate(Vector3.Max));
        var size = (max - min).OnMap() + new Vector2(_spacing + FrameMargin * 2);
        var centre = (min + max) / 2;
        return set with
        {
            Points = First(count),
            FrameSize = size,
            FramePosition = centre,
            ColliderScale = size.OnGround(TriggerHeight),
            ColliderPosition = centre with { Y = TriggerHeight / 2 },
            CapacityViewPosition = centre + size.OnGround() / 2 + badgeFromCorner,
        };
    }

    private static SpriteView Paint(Node node, Sprite sprite, int order)
    {
        node.LocalEuler = new(90, 0, 0);
        var view = node.Add(new SpriteView { Sprite = sprite });
        view.Material.Order = order;
        return view;
    }

    private BotPlaceSlot AddSlot(Node zone, Vector2 place, Color colour, float yaw)
    {
        var slot = zone.Child("Slot", place.OnGround());
        slot.LocalRotation = Rotations.Yaw(yaw);
        var mark = Paint(slot.Child("Mark"), Plates.Disc, MarkOrder);
        (mark.Size, mark.Color) = (new(_spacing * 0.75f), colour);
        return slot.Add(new BotPlaceSlot());
    }
}
