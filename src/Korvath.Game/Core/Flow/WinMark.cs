namespace Korvath.Core.Flow;

/// <summary>Remembers a win until the player goes on, so that closing the game on the win screen does not undo it.</summary>
public static class WinMark
{
    // The mark names the level it was won in, so it cannot count twice however the game is cut off.
    public static void Set() => Saves.WonLevel.Value = Saves.LevelComplete.Value + 1;

    public static void Clear() => Saves.WonLevel.Value = 0;

    /// <summary>Goes on to the next level if the last run ended on the win screen.</summary>
    public static void Redeem()
    {
        if (Saves.WonLevel.Value == Saves.LevelComplete.Value + 1)
        {
            Saves.CurrentStage.Value = 0;
            Saves.SaveData.Value = "";
            Saves.LevelComplete.Add(1);
        }
        if (Saves.WonLevel.Value != 0)
            Clear();
    }
}
