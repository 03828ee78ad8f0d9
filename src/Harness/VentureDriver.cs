/*
 * Drives a headless game through its venture rooms with the stick, a key and taps. EnterCastle or
 * EnterArcadeVenture loads a venture's room, and the calls about doors and conversations then work
 * on the Chats found there. WalkTowards does the steering for both GoThrough and Greet, each of
 * which gives it its own test of arrival. TalkTo joins Greet, Listen and taps on answers into one
 * whole conversation.
 */
using Tessaloom.Foundation.Scenes;
using Tessaloom.Items.Keepsakes;
using Tessaloom.Items.Rewards;
using Tessaloom.Kit.Characters;
using Venture;
using ZOreraveva;

namespace Tessaloom.Harness;

/// <summary>Walks and talks through the ventures with the stick, the E key and taps.</summary>
public static class VentureDriver
{
    extension(HeadlessGame game)
    {
        public Chats Chats => game.Find<Chats>();

        public void EnterCastle()
        {
            game.Tap("Castle");
            game.WaitForRoom(ScenesManager.Venture01DavaduCastleSaveDuvedeziRoomScene);
        }

        /// <summary>Hands the player the card that it takes.</summary>
        public void EnterArcadeVenture()
        {
            // The card is given only when it is not held, so that entering again adds no second
            // one.
            if (!KeyItemsInventoryManager.Instance.HaveGIPCard())
                Grant.Give([new LootboxItemDatabrain(Catalogue.Get<KeyItemObject>(KeyItemIds.GIPCard))]);

            game.OpenArcade();
            game.Tap("After Hours");
            game.WaitForRoom(ScenesManager.Venture00VUDEArcadeRoomScene);
        }

        /// <summary>Heads for a spot, round whatever is in the way, until something holds.</summary>
        public void WalkTowards(Vector2 goal, Func<bool> arrived, string what)
        {
            var (player, input) = (game.Player.Node, InputManager.Instance);
            game.WaitUntil(
                () =>
                {
                    // The way is judged anew at each check. Turns are tried in the order written,
                    // and the first clear one wins: with 0 and 30 blocked, it goes by -30. If none
                    // is clear it pushes straight on. Within 1.5 units of the goal it also goes
                    // straight, so that an obstacle at the goal cannot turn it aside.
                    var straight = goal - player.Position;
                    var clear = ((int[])[0, 30, -30, 60, -60, 90]).Select(turn => straight.Normalized().Rotated(turn))
                        .Where(IsClear);
                    input.Stick = straight.Length() < 1.5f ? straight.Normalized() : clear.FirstOrDefault(straight.Normalized());
                    return arrived();
                },
                20,
                what);
            // The stick was set at each check above, so it is centred here to end the walk.
            input.Stick = Vector2.Zero;

            // Looks only from 0.3 to 0.7 units ahead, so it finds a way round what is near and
            // plans no route.
            bool IsClear(Vector2 way) =>
                game.World.Physics.Cast(player.Position + way * 0.3f, player.Position + way * 0.7f, 0.5f, Layers.Obstacles) is null;
        }

        public void GoThrough(params Side[] doors)
        {
            var walk = game.Chats.Walk;
            foreach (var side in doors)
            {
                // The goal lies 0.6 units beyond the threshold, so that the player crosses it
                // instead of stopping on it. The walk ends when the change of room begins, and the
                // next door has to wait until that is over.
                game.WalkTowards(side.Threshold + side.Outwards * 0.6f, () => walk.IsBetweenRooms, $"the {side} door");
                game.WaitUntil(() => !walk.IsBetweenRooms);
            }
        }

        /// <summary>Walks up to whoever holds this conversation and opens it.</summary>
        public void Greet(string conversation)
        {
            var chats = game.Chats;
            // Single throws unless exactly one present talker in the current room has this
            // conversation.
            var talker = chats.Walk.Room.AllBelow<Talker>().Single(talker => talker.IsPresent && talker.Plan.Talk == conversation);
            game.WalkTowards(talker.Middle, () => chats.Nearest == talker, conversation);
            game.Tap("Talk");
        }

        /// <summary>Presses on to the end or to a question, and returns what was said.</summary>
        public string Listen()
        {
            var (runner, panel, said) = (game.Chats.Runner, game.Find<ConversationPanel>(), new List<string>());
            // A question ends the loop only once its text has been typed out; while it is typing,
            // E is pressed for it too.
            while (runner.Current is { } line && (line.Choices.Count == 0 || panel.IsTyping))
            {
                said.Add(line.Entry.Say);
                game.WaitUntil(() => game.CanTap("Next"));
                game.Press(Key.E);
            }

            // A press during typing can leave the same line current, which adds it twice, so
            // repeats are dropped. Equal lines said at different times also count once.
            return string.Join(" ", said.Distinct());
        }

        /// <summary>Holds a whole conversation, always picking the first answer.</summary>
        public string TalkTo(string conversation)
        {
            game.Greet(conversation);
            var said = game.Listen();
            // Listen stops at a question or at the end. Without a choice to match, the
            // conversation is over.
            while (game.Chats.Runner.Current is { Choices: [var answer, ..] })
            {
                game.Tap(answer.Say);
                said += " " + game.Listen();
            }

            return said;
        }
    }
}
