namespace Tessaloom.Kit.Characters;

/// <summary>A health that keeps a window of immunity for each attacker.</summary>
public interface IRemembersAttackers
{
    bool IsImmuneTo(Node attacker);
}
