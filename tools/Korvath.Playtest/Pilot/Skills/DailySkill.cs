namespace Korvath.Playtest.Pilot.Skills;

/// <summary>Claims the daily bonus, and the rewards of finished tasks while the hero is safe in the base.</summary>
internal sealed class DailySkill(PilotHabits habits, Sight sight) : ISkill
{
    private readonly DailyBonusController _bonus = World.Find<DailyBonusController>()!;
    private readonly DailyTaskController _board = World.Find<DailyTaskController>()!;
    private readonly Button? _openTasks = Sight.ButtonOf<ShowDailyTaskWindowButton>();

    private bool HasNews => Saves.DailyTasksNotification.Value > 0;
    private bool IsAtLeisure => sight.IsPlayOn && sight.Hero is { IsInControl: true, IsOnWarZone: false };

    public bool Act(Hand hand)
    {
        if (_bonus.IsWindowOpen)
            return TapOrWait(hand, _bonus._claimBtn);
        if (_board.IsWindowOpen)
            return TapOrWait(hand, NextOnBoard());
        return !habits.RecruitsOnly && HasNews && IsAtLeisure && hand.Tap(_openTasks);
    }

    private static bool TapOrWait(Hand hand, Button button)
    {
        if (hand.Tap(button))
            return true;
        hand.Release();
        if (button.Node.FindAbove<ScrollList>() is { } list)
            hand.ScrollToward(button, list);
        return true;
    }

    // The list brings each reward that waits to its top, which is in view unless the list was scrolled.
    private Button NextOnBoard() =>
        _board._scrollContentParent.Offset.Y == 0
        && Array.Find(_board._currentItems, slot => slot._ClaimActive.ActiveInTree) is { } finished
            ? finished._ClaimActive.Get<Button>()
            : _board._dailyTaskWindowPanel.GetNamed("Close").Get<Button>();
}
