/*
 * Checks that Notice delivers in the order of subscription while subscribers come and go. Each
 * test collects what was heard in _heard and then looks at how many subscriptions are left.
 */
using Korvath.Engine.Messaging;

namespace Korvath.Engine.Tests.Core;

public sealed class NoticeTests : WorldTest
{
    private readonly List<int> _heard = [];

    [Fact]
    public void Subscribers_that_go_in_numbers_leave_the_rest_heard_in_order()
    {
        var notice = new Notice<int>();
        var owners = Enumerable.Range(0, 40).Select(_ => Node.Spawn("Listener")).ToArray();
        for (var i = 0; i < owners.Length; i++)
        {
            // A copy for each turn; capturing i itself would make the listeners add 40 instead of
            // their own number.
            var number = i;
            notice.Add(owners[i], _ => _heard.Add(number));
        }

        foreach (var (owner, i) in owners.Select((owner, i) => (owner, i)).Where(pair => pair.i % 3 != 0))
            owner.Destroy();
        Step();
        notice.Raise(0);

        Assert.Equal(Enumerable.Range(0, 40).Where(i => i % 3 == 0), _heard);
        // The owners 0, 3 and so on up to 39 are left.
        Assert.Equal(14, notice.Count);
    }

    [Fact]
    public void A_removal_during_a_delivery_takes_effect_from_the_next_one()
    {
        var notice = new Notice<int>();
        var owner = Node.Spawn("Listener");
        Action<int> second = value => _heard.Add(value * 10);
        notice.Add(owner, value => notice.Remove(second));
        notice.Add(owner, second);
        notice.Add(owner, second);

        // The second action is subscribed twice and each delivery removes one entry, which is
        // still heard that time: 10 twice, then 20 once.
        notice.Raise(1);
        notice.Raise(2);
        notice.Remove(second);
        notice.Remove(second);
        notice.Raise(3);

        Assert.Equal([10, 10, 20], _heard);
        Assert.Equal(1, notice.Count);
    }
}
