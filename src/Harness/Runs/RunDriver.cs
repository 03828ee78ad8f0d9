using Tessaloom.Combat;
using Tessaloom.Combat.Hud;
using Tessaloom.Combat.Level;
using Tessaloom.Foundation.Scenes;
using Tessaloom.Kit.Characters;
using Tessaloom.Progression.Campaign;

namespace Tessaloom.Harness;

/// <summary>Ways into and through a run, for tests and tools.</summary>
public static class RunDriver
{
    extension(HeadlessGame game)
    {
        public LevelManagerTessaloom Level => game.Find<LevelManagerTessaloom>();

        public Character Player => game.Level.Players[0];

        public Health PlayerHealth => game.Player.Node.Get<Health>();

        /// <summary>Records a win for every campaign stage before this one, which makes it the next to play.</summary>
        public void SkipTo(int chapter, int stage)
        {
            game.World.Enter();
            var campaign = PlayerChapterStageProgression.Instance;
            while (campaign.ActiveChapter > 0 && (campaign.ActiveChapter, campaign.ActiveStage).CompareTo((chapter, stage)) < 0)
                campaign.StageComplete(campaign.ActiveChapter, campaign.ActiveStage, 0);

            if ((campaign.ActiveChapter, campaign.ActiveStage) != (chapter, stage))
                throw new DriverException($"The campaign has no chapter {chapter}, stage {stage} to go to.");
        }

        /// <summary>Enters the game room for whatever chapter and stage the mode has chosen.</summary>
        public void StartRun(GameModeTypes mode = GameModeTypes.MainCampaign)
        {
            game.World.Enter();
            GameMode.Instance.CurrentGameMode = mode;
            ScenesManager.Instance.ProceedToGameRoom();
            game.WaitForRoom(ScenesManager.GameRoomScene);
        }

        public int MobsInView()
        {
            var (view, mobs) = (game.World.Stage.Camera!.View, new List<Collider>());
            game.World.Physics.Overlap(Shape.Circle(view.Center, view.Size.Length() / 2), Layers.Enemies, mobs);
            return mobs.Count(mob => view.Contains(mob.Center));
        }

        /// <summary>The cards on offer; none while no choice is open.</summary>
        public IReadOnlyList<Pressable> Cards() =>
            GameplayMenuManager.InstanceOrNull?.ChooseWeaponAbilityScreen is { IsShown: true } screen
            ? [.. screen.Display.AllBelow<Pressable>().Where(card => card.IsVisible && card.Interactable)]
            : [];
    }
}
