/*
 * Drives the arcade for automated play by tapping what is on the screen. OpenArcade, Redeem, Whack
 * and ThrowAt work on a GameDriver, while the two Enter methods need a HeadlessGame and ask
 * ScenesManager for the room directly, without going through the menus. Be in the matching room
 * before calling Whack or ThrowAt, since both look up that room's GameManager. Nothing is
 * remembered between calls.
 */
using Arcade;
using Arcade.DuvedeziEatsMeat;
using Arcade.WhackADavadu;
using Tessaloom.Foundation.Scenes;

namespace Tessaloom.Harness;

/// <summary>Plays the arcade's games by what is on the screen.</summary>
public static class ArcadePlay
{
    public static void OpenArcade(this GameDriver game, string tab = "Games")
    {
        game.Tap("Shop tab");
        game.Tap("Arcade");
        game.Tap(tab);
    }

    /// <summary>Taps the button of the coupon for this reward.</summary>
    public static void Redeem(this GameDriver game, string reward)
    {
        ArcadeRewardCoupon? coupon = null;
        // The condition also stores its match, so the coupon tapped below is the one that ended
        // the wait.
        game.WaitUntil(() => (coupon = game.World.Scenes.All<ArcadeRewardCoupon>().FirstOrDefault(IsIt)) is not null);
        game.Tap(coupon!.RedeemButton);

        bool IsIt(ArcadeRewardCoupon shown) => shown.IsRunning && shown.RewardNames.Text == reward;
    }

    public static Arcade.WhackADavadu.GameManager EnterMoleGame(this HeadlessGame game)
    {
        ScenesManager.Instance.ProceedToArcadeWhackADavaduRoom();
        game.WaitForRoom(ScenesManager.ArcadeWhackADavaduRoomScene);
        return game.Find<Arcade.WhackADavadu.GameManager>();
    }

    public static Arcade.DuvedeziEatsMeat.GameManager EnterHookGame(this HeadlessGame game)
    {
        ScenesManager.Instance.ProceedToArcadeDuvedeziEatsMeatRoom();
        game.World.Screen.Size = game.World.Screen.FitInto(new Vector2(1280));
        game.WaitForRoom(ScenesManager.ArcadeDuvedeziEatsMeatRoomScene);
        return game.Find<Arcade.DuvedeziEatsMeat.GameManager>();
    }

    /// <summary>Waits for a target of one of these types to be well out of its hole, and taps it once.</summary>
    public static MoleDavadu Whack(this GameDriver game, params MoleDavadu.MoleType[] types)
    {
        var moles = game.Find<Arcade.WhackADavadu.GameManager>().Moles;
        MoleDavadu? mole = null;
        game.WaitUntil(() => (mole = moles.Find(IsWanted)) is not null, 30, "a target to whack");
        game.TapAt(mole!.Picture.ScreenRect.Center);
        return mole;

        // With a StartPosition.Y of 200, the picture's local Y must be under 50.
        bool IsWanted(MoleDavadu target) =>
            target.Hittable && types.Contains(target.Type) && target.Picture.LocalPosition.Y < target.StartPosition.Y / 4;
    }

    /// <summary>Waits for a wanted hookable to come near, and throws the hook a little ahead of it.</summary>
    public static void ThrowAt(this GameDriver game, Func<FlyingObject, bool> wanted)
    {
        const float Range = 9;
        const float HookSpeed = 12;
        var manager = game.Find<Arcade.DuvedeziEatsMeat.GameManager>();
        // If play ends before a throw is possible, the method returns without one and does not
        // tell the caller.
        while (manager.Playing)
        {
            foreach (var flying in game.World.Scenes.All<FlyingObjectRef>().Where(flying => flying.IsRunning).ToList())
            {
                var (place, velocity) = (flying.Node.Position, flying.Projectile.Direction * flying.Projectile.Speed);
                var aim = place;
                // Flight time depends on the aim and the aim on flight time, so each round refines
                // the last. From (8, 0) at velocity (-2, 0), the aim's X goes 7, 7.17, 7.14, 7.14.
                for (var guess = 0; guess < 4; guess++)
                {
                    aim = place + velocity * (Math.Max(0, aim.Length() - 2) / HookSpeed);
                }

                // The limits apply to the predicted meeting point, measured from the world origin,
                // not to where the object is now.
                if (manager.DuvedeziHookReady && wanted(flying.FlyingObject) && aim.Length() is > 4 and < Range)
                {
                    game.TapAt(manager.Spawner.MainCam.WorldToScreen(aim));
                    return;
                }
            }

            game.Step();
        }
    }
}
