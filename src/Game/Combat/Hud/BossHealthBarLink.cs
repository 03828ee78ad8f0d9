using Tessaloom.Kit.Characters;

namespace Tessaloom.Combat.Hud;

/// <summary>On a boss: gets it a bar, if the room has one to spare.</summary>
public sealed class BossHealthBarLink : Component
{
    public BossBar? ProgressBar { get; private set; }

    public void Set() => ProgressBar = BossesHealthBarManager.InstanceOrNull?.LinkToBossHealthProgressBar(Node.Get<Health>());
}
