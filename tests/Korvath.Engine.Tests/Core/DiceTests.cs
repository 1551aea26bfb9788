/*
 * Checks that draws made inside Dice.Aside differ from the game's own and leave both of its dice,
 * Play and Looks, where they stood.
 */
namespace Korvath.Engine.Tests.Core;

public class DiceTests : WorldTest
{
    [Fact]
    public void What_is_drawn_aside_leaves_the_game_dice_as_they_were_even_when_it_fails()
    {
        Restart(new WorldOptions { Seed = 7 });
        var expected = Draw();

        Restart(new WorldOptions { Seed = 7 });
        var aside = (0f, 0f);
        Dice.Aside(() => aside = Draw());
        // The state has to be restored even though the exception passes through.
        Assert.Throws<InvalidOperationException>(() => Dice.Aside(() => throw new InvalidOperationException()));

        Assert.Equal(expected, Draw());
        Assert.NotEqual(expected, aside);
    }

    private static (float Play, float Looks) Draw() => (Dice.Play.Share(), Dice.Looks.Share());
}
