/*
 * Pins down the JSON form of a level snapshot and the limits within which SnapshotJson accepts
 * one. Writing is compared with a literal text, as both string and UTF-8 bytes, so a renamed or
 * reordered key fails. Reading must complete partial snapshots, but return null for damaged text
 * or for values beyond the limits, and callers have to expect that null.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Korvath.Game.Tests.Core;

public sealed class SnapshotJsonTests
{
    [Fact]
    public void The_stored_text_keeps_its_keys_and_their_order()
    {
        // The null stockData is deliberate: the expected text shows it written as a full record of
        // defaults, as are the parts that are not set here.
        var data = new SaveData
        {
            BuildsData = [new BuildData { stockData = null! }],
            EnemyZonesData = [new EnemyZoneData { isDead = [true] }],
            FieldCoins = [new FieldCoin { CoinPositionZ = 1.5f }],
            BotBuildItems = [new BotBuildData()],
        };
        // The line breaks only keep the literal readable; ReplaceLineEndings removes them before
        // the comparison, so no space may be added at the end of a line.
        const string Expected = """
            {"PlayerData":{"playerPositionX":0,"playerPositionZ":0,"playerDirectionX":0,"playerDirectionZ":0,
            "playerRecruitCount":0,"playerUpgradeValue":0},
            "BuildsData":[{"isBought":false,"completedPrice":0,"currentPrice":0,"playerLevel":0,"inCount":0,"outCount":0,
            "upgradesLevel":[0,0],"stockData":{"isUnlock":false,"currentValue":0,"boxCount":0,"coinsCount":0}}],
            "EnemyZonesData":[{"isDestroy":false,"isDead":[true]}],
            "FieldCoins":[{"CoinPositionX":0,"CoinPositionZ":1.5,"CoinPositionY":0,"IsGold":false,"Value":0}],
            "BotBuildItems":[{"completedPrice":0,"currentPrice":0,"playerLevel":0}],
            "AdditionLevelData":{"ConvectorData":{"InCount":0,"OutCount":0},"StorageData":{"InCount":0},
            "MedicUpgradeBuildData":{"UpgradeLevel":0,"CurrentValue":0}}}
            """;

        Assert.Equal(Expected.ReplaceLineEndings(""), SnapshotJson.Write(data));
        Assert.Equal(Expected.ReplaceLineEndings(""), Encoding.UTF8.GetString(SnapshotJson.WriteUtf8(data)));
    }

    [Fact]
    public void Reading_fills_in_what_is_absent_and_takes_the_former_key_of_the_stock()
    {
        // A null list becomes an empty one and a missing section gets its defaults, but a list
        // that is present keeps its own length: upgradesLevel stays [3] and is not padded to the
        // usual two. The key storageData must still fill stockData.
        var data = SnapshotJson.Read(
            """{"FieldCoins":null,"BuildsData":[{"upgradesLevel":[3],"storageData":{"boxCount":4}}]}"""
        )!;

        Assert.Empty(data.FieldCoins);
        Assert.NotNull(data.AdditionLevelData.StorageData);
        Assert.Equal([3], data.BuildsData[0].upgradesLevel);
        Assert.Equal(4, data.BuildsData[0].stockData.boxCount);
    }

    /// <summary>The single record of the innermost list is repeated to make it that long.</summary>
    [Theory]
    [InlineData("""{"FieldCoins":[{"Value":1}]}""", 20_000, true)]
    [InlineData("""{"FieldCoins":[{"Value":1}]}""", 20_001, false)]
    [InlineData("""{"FieldCoins":[{"Value":2147484,"IsFromDeadPlayer":true}]}""", 1, true)]
    [InlineData("""{"FieldCoins":[{"Value":-2}]}""", 1, false)]
    [InlineData("""{"AdditionLevelData":{"StorageData":{"InCount":-1}}}""", 1, true)]
    [InlineData("""{"BuildsData":[{"inCount":99999,"currentPrice":-2}]}""", 1, false)]
    [InlineData("""{"BuildsData":[{"outCount":100001}]}""", 1, false)]
    [InlineData("""{"PlayerData":{"playerPositionX":-99999.5}}""", 1, true)]
    [InlineData("""{"PlayerData":{"playerPositionZ":100001}}""", 1, false)]
    [InlineData("""{"PlayerData":{"playerPositionZ":"NaN"}}""", 1, false)]
    [InlineData("""{"PlayerData":{"playerPositionZ":Infinity}}""", 1, false)]
    public void What_play_can_store_is_read_and_what_lies_beyond_it_is_refused(string text, int length, bool isRead)
    {
        // The pattern takes a list holding one object without brackets inside, and writes that
        // object length times with commas between. With length 1 the text stays as it is. 20,000
        // coins are accepted and 20,001 refused, without a huge literal in the test data.
        text = Regex.Replace(text, @"\[(\{[^\[\]]*\})\]", list =>
            $"[{string.Join(',', Enumerable.Repeat(list.Groups[1].Value, length))}]"
        );

        Assert.Equal(isRead, SnapshotJson.Read(text) is not null);
    }

    /// <summary>
    /// Three kinds of failure must end in null and not in an exception: nothing to parse, text cut
    /// off in the middle of a key, and a number where a list belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"PlayerData":{"playerPo""")]
    [InlineData("""{"BuildsData":5}""")]
    public void An_empty_or_damaged_text_is_no_snapshot(string text) => Assert.Null(SnapshotJson.Read(text));
}
