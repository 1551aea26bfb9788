/*
 * Builds small, fixed content for the payment tests, so that prices do not depend on the shipped
 * campaign. The stage and level JSON are written over a temporary ContentCopy, loaded on first use
 * and then shared by the tests that read Content.
 */
namespace Korvath.Game.Tests.Payments;

/// <summary>A level of two like stages with one pad of each sort, and a single enemy far away.</summary>
internal static class Market
{
    /// <summary>
    /// These three repeat prices in the JSON below and must change with it: 3 for TrainingSolder, 4
    /// for the BusStation that is not yet paid, and 5 Gold for Mortal.
    /// </summary>
    public const int CampPrice = 3;
    public const int StationPrice = 4;
    public const int MortarPrice = 5;

    private const string Stage = """
        {
          "base": {
            "length": 52,
            "pieces": [
              { "kind": "Building", "sells": "BusStation", "at": [8, 4.6], "paid": true, "price": 5 },
              { "kind": "Building", "sells": "BusStation", "at": [-8, 4.6], "price": 4 },
              { "kind": "Building", "sells": "TrainingSolder", "at": [-8, 10], "price": 3 },
              { "kind": "Building", "sells": "TrainingGrenadier", "at": [-8, 28], "price": 9, "heroLevel": 2 },
              { "kind": "Building", "sells": "Convector", "at": [7, 19], "price": 2 },
              { "kind": "Building", "sells": "CurrencyStorage", "at": [7, 25], "price": 2 },
              { "kind": "Building", "sells": "Mortal", "at": [7, 37], "price": 5, "currency": "Gold" },
              { "kind": "LevelPad", "at": [7, 31] }
            ]
          },
          "front": {
            "length": 60,
            "pieces": [{ "kind": "Zone", "at": [0, 50], "enemies": [{ "type": "Solder", "at": [0, 0] }] }]
          }
        }
        """;

    /// <summary>
    /// Naming the same part twice gives the second stage the same pads as the first.
    /// </summary>
    private const string Levels = """
        {
          "useTutorial": false,
          "levels": [
            {
              "levelParts": [{ "part": "Stages.Market" }, { "part": "Stages.Market" }],
              "winReward": { "silverCount": 1, "rewardCount": 2 }
            }
          ]
        }
        """;

    /// <summary>
    /// Loaded once and kept, so every reader gets the same instance.
    /// </summary>
    public static GameContent Content => field ??= Load();

    private static GameContent Load()
    {
        // The folder is deleted when this method returns, so the content must not need its files
        // afterwards.
        using var content = new ContentCopy();
        content.Write("Stages/Market.json", Stage);
        content.Write("Configs/LevelsConfig.json", Levels);
        return content.Load();
    }
}
