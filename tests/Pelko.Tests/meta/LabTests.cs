/*
 * Exercises the Lab, where score buys items floor by floor, through its real buttons, camera and
 * storage. Most tests enter through Visit, which starts a game with flat prices, gives a score and
 * opens the Lab; Furnish sets how many items are owned without buying them. Offered and Standing
 * then read what the list sells and what the scene shows. A purchase goes from the click through
 * the score and storage to an entrance animation, so tests wait before they look at the scene.
 */
using Pelko.Art;

namespace Pelko.Tests.Meta;

public sealed class LabTests
{
    /// <summary>Every floor costs 12 × 330, so a unit of the workshop, whose weights come to 33, is 120.</summary>
    static readonly TestSetup FlatPrices = new()
    {
        Config = """{"roomMathConfig": {"max": 330, "smooth": 0, "levelGroup": 12}}""",
    };

    static int Score => MainDux.State.score.amount;
    static Camera Camera => World.Get<Camera>();
    static string[] Offered => [.. World.FindAll<RoomItemRenderer>().Select(entry => entry.m_item.key)];
    /// <summary>
    /// Unbought items also exist in the scene, and only a running renderer tells that an item is
    /// shown.
    /// </summary>
    static string[] Standing =>
        [
            .. World
                .FindAll<RoomItem>()
                .Where(item => item.Get<MeshRenderer>().IsRunning)
                .Select(item => item.key),
        ];

    [Fact]
    public void APurchaseSpendsTheExactPriceShowsTheItemAndIsKept()
    {
        using var game = Visit(score: 360);
        Assert.Equal(Enumerable.Range(1, 10).Select(id => $"1_{id}"), Offered);
        Assert.Empty(Standing);
        List<AudioClip?> heard = [];
        game.Runtime.Mixer.Played += source => heard.Add(source.Clip);

        game.Click("Lab/item");
        var toolbox = World.FindAll<RoomItem>().Single(item => item.key == "1_1").Object;
        // The first item costs 120, so 240 remain. It starts at scale zero and grows to full size
        // during the wait.
        Assert.Equal((240, Vector3.Zero), (Score, toolbox.LocalScale));
        game.Wait(1.2f);
        Assert.Equal(Vector3.One, toolbox.LocalScale);
        Assert.Contains(Sounds.Gift, heard);
        // The second item costs 240, exactly what is left, so a score equal to the price is
        // enough.
        game.Click("Lab/item");
        Assert.Equal(0, Score);

        game.Restart();
        game.Click("Home/lab");
        game.Wait(1);
        Assert.Equal(["1_1", "1_2"], Standing);
        Assert.Equal(("1_3", 0), (Offered[0], Score));
    }

    [Fact]
    public void ShortOfScoreNothingIsBoughtAndTheNoticeLeadsBackOrIntoALevel()
    {
        // One point short of the cheapest item.
        using var game = Visit(score: 119);
        game.Click("Lab/item");
        game.Click("NoMorePoint/close");
        Assert.Equal((Panel.Type.LAB, 119), (MainDux.State.panel.type, Score));
        Assert.Empty(Standing);

        game.Click("Lab/item");
        game.Click("NoMorePoint/play");
        game.WaitForBuild();
        Assert.Equal(Panel.Type.HUD, MainDux.State.panel.type);
        // The Lab's view has a field of view, so a level must get the orthographic lens back.
        Assert.True(Camera.Lens.Orthographic);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void ADoubleClickBuysOneItemOnce(float gap)
    {
        // The score would also pay for the second item, so only the handling of quick clicks can
        // keep it at 880.
        using var game = Visit(score: 1000);
        var point = game.FindButton("Lab/item")!.Value;
        game.Runtime.Input.Pointer(PointerPhase.Down, point);
        game.Runtime.Input.Pointer(PointerPhase.Up, point);
        game.Wait(gap);
        // Clicks the same point instead of looking the button up again, since the list may have
        // moved another item under the pointer.
        game.Click(point);
        Assert.Equal(880, Score);
        Assert.Equal(["1_1"], Standing);
    }

    [Fact]
    public void TheNextFloorIsOfferedBelowTenItemsAndOpensForFree()
    {
        using var game = Visit(score: 50, FlatPrices with { ScreenSize = new(1600, 900) });
        // A floor has 12 items. With 2 owned, 10 are left and fill the list; with 3 owned only 9
        // are, so the next floor is offered.
        game.Furnish(2);
        Assert.Empty(World.FindAll<RoomFloorRenderer>());
        game.Furnish(3);
        game.Click("Lab/floor");
        game.Wait(1);
        // The nine items left on floor 1 are joined by one from floor 2, and the score is
        // untouched.
        Assert.Equal((50, "2_1"), (Score, Offered[^1]));
        Assert.Equal(
            [1, 2],
            World
                .FindAll<RoomFloor>()
                .Where(floor => floor.Get<MeshRenderer>().IsRunning)
                .Select(floor => floor.m_floorId)
        );

        // Furnish counts from the start, so 30 items are two full floors of 12 and six of the
        // third, which makes 3_6 the newest.
        game.Furnish(30);
        game.Wait(6);
        var newest = World.FindAll<RoomItem>().Single(item => item.key == "3_6").Object.Position;
        // The camera must have climbed until the newest item stands near the middle of the view's
        // height.
        Assert.InRange(Camera.WorldToViewport(newest).Y, 0.45f, 0.62f);

        game.Furnish(60);
        Assert.Empty(Offered);
        Assert.Empty(World.FindAll<RoomFloorRenderer>());
        Assert.Contains("The Lab is complete!", game.VisibleTexts());
    }

    /// <summary>
    /// The score must exceed the price: 120 does not light the badge, 121 does. With one item owned
    /// the cheapest costs 240, and with all 60 owned nothing is left to buy.
    /// </summary>
    [Theory]
    [InlineData(0, 120, false)]
    [InlineData(0, 121, true)]
    [InlineData(1, 240, false)]
    [InlineData(60, 99999, false)]
    public void TheBadgeLightsAboveTheCheapestPrice(int owned, int score, bool isLit)
    {
        using var game = TestGame.Start(FlatPrices);
        game.Furnish(owned);
        game.Wait(0.2f);
        game.GiveScore(score);
        game.Wait(1.2f);
        Assert.Equal(isLit, World.Get<LabVisibilityRenderer>().m_image.IsActiveInScene);
        Assert.Equal(isLit ? 1 : 0, UserService.LabReachMinScorePoint.Value);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void ADragCarriesTheBuildingWithinBoundsAndTheWheelZooms(int width, int height)
    {
        using var game = Visit(score: 120, FlatPrices with { ScreenSize = new(width, height) });
        var (hero, middle) = (World.Get<RoomHost>().Object.Position, Screen.Size / 2);
        game.Click("Lab/item");
        game.Wait(1.5f);

        // The camera is still fixed on the new item as the drag begins.
        var grabbed = Camera.WorldToScreen(hero);
        game.Drag(grabbed, grabbed - new Vector2(0, 150), frames: 90);
        // The building must follow the pointer's 150 pixels to within 20, even though the purchase
        // had just moved the camera.
        Assert.InRange(grabbed.Y - Camera.WorldToScreen(hero).Y, 130, 170);

        // Together the drags cover 1,200 by 1,800 pixels, more than either screen, so only a limit
        // can keep the hero in the middle of the view.
        for (var i = 0; i < 6; i++)
            game.Drag(middle, middle + new Vector2(200, 300));
        Assert.True(new Area(new(0.2f), new(0.8f)).Contains(Camera.WorldToViewport(hero)));

        // One notch narrows the view to 56 degrees, and 20 either way run into the limits of 40
        // and 80.
        foreach (var (notches, degrees) in new[] { (1, 56), (20, 40), (-20, 80) })
        {
            game.Wheel(middle, notches);
            Assert.Equal(degrees, Camera.Lens.FieldOfView, tolerance: 0.01f);
        }
    }

    [Fact]
    public void ARefreshShowsWhatWasStoredMeanwhileWithoutAnEntrance()
    {
        using var game = TestGame.Start();
        // Writes to storage past the shop, so that Refresh is what brings the item into the scene.
        // It must have full size at once, without growing.
        RoomDBService.UnlockFloor(1);
        RoomDBService.UnlockItemRoom("1_4");
        RoomService.Refresh();
        // The Lab has not been opened yet, so the search has to include inactive objects.
        Assert.Equal(
            Vector3.One,
            World.FindAll<RoomItem>(includeInactive: true).Single(item => item.key == "1_4").Object.LocalScale
        );
        game.Click("Home/lab");
        game.Step(2);
        Assert.Equal(["1_4"], Standing);
    }

    [Fact]
    public void NothingIsModelledBeforeTheFirstVisitAndTheFullLabStaysLight()
    {
        using var game = TestGame.Start();
        Assert.All(
            World.FindAll<DeferredMesh>(includeInactive: true),
            model => Assert.Null(model.Get<MeshRenderer>().Mesh)
        );
        game.Furnish(60);
        game.Click("Home/lab");
        game.Wait(1);
        var lab = World.Get<RoomHost>().Object.Parent!;
        // The sum counts triangles, with 0 for a renderer that has no mesh. The lower bound shows
        // that the models were built on the visit, the upper one limits what has to be drawn.
        Assert.InRange(
            lab.FindBelow<MeshRenderer>().Sum(renderer => renderer.Mesh?.Indices.Length / 3 ?? 0),
            10_000,
            40_000
        );
    }

    /// <summary>
    /// The score is given before the Lab opens, and the wait lets the view settle. The caller has
    /// to dispose of the game.
    /// </summary>
    static TestGame Visit(int score, TestSetup? setup = null)
    {
        var game = TestGame.Start(setup ?? FlatPrices);
        game.GiveScore(score);
        game.Click("Home/lab");
        game.Wait(2);
        return game;
    }
}
