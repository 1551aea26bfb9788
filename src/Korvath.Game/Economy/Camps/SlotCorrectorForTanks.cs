/*
 * Sets the X of every second slot anew and takes the bots along: their displacements are recorded
 * before the slots move and applied afterwards.
 */
namespace Korvath.Economy.Camps;

/// <summary>Parks tanks in pairs, with a lone last one between the two columns.</summary>
public sealed class SlotCorrectorForTanks : Component
{
    public float midX = 0.85f;

    public void CorrectPlacement(BotPlaceSlot[] slots)
    {
        RecordBotsDisplacement(slots);
        CorrectSlotsPlacement(slots);
        MoveBotsToSlots(slots);
    }

    private static void RecordBotsDisplacement(BotPlaceSlot[] slots)
    {
        foreach (var slot in slots)
            slot.RecordBotDisplacement();
    }

    private void CorrectSlotsPlacement(BotPlaceSlot[] slots)
    {
        for (var i = 0; i < slots.Length; i += 2)
        {
            var node = slots[i].Node;
            // Slots with an odd index keep their X. Of three slots, 0 gets 0 and 2 gets midX; of
            // four, 0 and 2 both get 0.
            node.LocalPosition = node.LocalPosition with { X = i == slots.Length - 1 ? midX : 0 };
        }
    }

    private static void MoveBotsToSlots(BotPlaceSlot[] slots)
    {
        foreach (var slot in slots)
            slot.ApplyBotDisplacement();
    }
}
