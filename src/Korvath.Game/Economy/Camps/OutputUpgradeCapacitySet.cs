namespace Korvath.Economy.Camps;

/// <summary>The layout of a camp's output at one capacity step: its open slots and how far its platform has grown.</summary>
public sealed record OutputUpgradeCapacitySet(BotPlaceSlot[] Points, float BlendShapeValue);
