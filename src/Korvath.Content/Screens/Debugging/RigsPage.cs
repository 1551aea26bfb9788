/*
 * Lists the test rigs with a toggle for each, then the keys that work without a rig. The key
 * captions are plain text and bind nothing, so a key changed in a rig must be changed here by
 * hand. Some keys recur, such as S under the course, the range and the rocket, so a caption holds
 * only for the rig on its own line.
 */
using Korvath.Content.Templates;

namespace Korvath.Content.Screens.Debugging;

/// <summary>A switch for each test rig, beside the keys that work it.</summary>
internal static class RigsPage
{
    public static Node Fill(Node page)
    {
        var column = page.Scrolling();
        column.Heading("Set up ahead of the hero");
        Add(column, TestRigs.Gait, "Walks and runs by itself, and logs its speed");
        Add(column, TestRigs.Leap, "Hold A to jump");
        Add(column, TestRigs.Course, "A trainee, S hide, D grow, F one more path");
        Add(column, TestRigs.Range, "S bullet, D heavy bullet, G shell, H grenade");
        Add(column, TestRigs.Rocket, "S fires");
        Add(column, TestRigs.Grenade, "G throws");
        Add(column, TestRigs.Tank, "WASD drives, E fires, Q wrecks it");
        Add(column, TestRigs.Mortar, "T fires, Y wrecks it");
        Add(column, TestRigs.Debris, "Ctrl+A bursts it");
        Add(column, TestRigs.Bazooka, "B takes one up, 1 and 2 log a variant");

        column.Heading("Keys at any time");
        column.Fact("9, 8, 7, 6", "Bazooka, sniper, artillery, nuke");
        column.Fact("Ctrl+A", "Hit every wall, open every pad's lock");
        column.Fact("Ctrl+S", "Wreck every wall, close the locks");
        column.Fact("Ctrl+U", "Show the rank badge");
        column.Fact("Esc", "Close the console");
        return page;
    }

    /// <summary>
    /// The toggle is captioned with the template's own name and takes the first third of the line;
    /// the keys take the other two. TestRigSwitch gets the template itself, not a built rig.
    /// </summary>
    private static void Add(Node column, Template rig, string keys)
    {
        var line = column.Line("Rig");
        line.Choice(rig.Name).InCell(0, 3).Add(new TestRigSwitch { rig = rig });
        line.Writing("Keys", keys, size: 30).InCell(1, 3, span: 2).Aligned(Anchor.Left).Tinted(ConsoleInks.Faint);
    }
}
