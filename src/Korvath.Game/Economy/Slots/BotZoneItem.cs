namespace Korvath.Economy.Slots;

/// <summary>The kind of unit that stands in a slot when its zone is set up.</summary>
public sealed record BotZoneItem(BotPlaceSlot Slot, BotType BotType);
