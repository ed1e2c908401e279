/*
 * Follows the Lab from empty to fully furnished, with pictures of the transitions on the way. Each
 * stage builds on the one before in a single game: the first try to buy comes before any score is
 * given, and the later pictures rely on the furniture placed so far. The local Take waits, then
 * has the studio save the picture.
 */
using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>The Lab from its first visit to its last item, and each floor close up.</summary>
public sealed class LabShots : IShotScript
{
    public void Run(Studio studio)
    {
        using var game = TestGame.Start(studio.Setup);
        game.Click("Home/lab");
        Take("empty", after: 4);
        game.Click("Lab/item");
        Take("short");
        game.Click("NoMorePoint/close");

        game.GiveScore(1500);
        game.Click("Lab/home");
        Take("badge", after: 2);
        game.Click("Home/lab");
        game.Click("Lab/item");
        Take("appearing", after: 1.15f);

        game.Furnish(22);
        Take("next-floor", after: 6);
        game.Click("Lab/floor");
        Take("floor-landing", after: 1.1f);
        game.Furnish(30);
        Take("half", after: 6);

        game.Furnish(RoomService.m_state.m_items.Count);
        game.Wait(6);
        Look(game, floor: 3, wheel: -5);
        Take("full");
        foreach (var floor in RoomService.m_state.m_floor.Keys)
        {
            Look(game, floor, wheel: 10);
            Take($"floor-{floor}");
        }

        void Take(string name, float after = 0.8f)
        {
            game.Wait(after);
            studio.Take(name);
        }
    }

    /// <summary>Zooms by so many notches of the wheel, and moves to a floor.</summary>
    public static void Look(TestGame game, int floor, float wheel)
    {
        game.Wheel(Screen.Size / 2, wheel);
        // Single throws unless exactly one floor in the world has this id, so the caller's floor
        // must already exist.
        RoomTweenScale.BringCameraTo(
            World.All<RoomFloor>().Single(it => it.m_floorId == floor).Object.Position
        );
        game.Wait(2);
    }
}
