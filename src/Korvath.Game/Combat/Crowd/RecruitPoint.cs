using System.Diagnostics.CodeAnalysis;

namespace Korvath.Combat.Crowd;

/// <summary>A place where an extra recruit may turn up, unseen, and wait for the hero.</summary>
public sealed class RecruitPoint : Component
{
    public Recruit? Recruit { get; private set; }

    [MemberNotNullWhen(true, nameof(Recruit))]
    public bool HasRecruit => Recruit.Exists() && !Recruit.IsDead;

    public bool IsVisible => Node.GetBelow<MeshView>().IsSeen;

    public void SetupBot(Recruit bot)
    {
        Recruit = bot;
        bot.Node.Position = Node.Position;
    }

    public void ResolveBot() => Recruit = null;
}
