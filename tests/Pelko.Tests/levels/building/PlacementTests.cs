/*
 * Runs the placement code on a catalogue whose prefabs are almost all empty objects named after
 * their Id, so that the result can be read back from names, positions and directions alone.
 * LevelPlacement and LevelRandomPropsPlacement fill named containers below root; Container and
 * Placed find the copies there, and CellOf and SideOf turn them into short texts such as "0,1:-x".
 * Rows run toward negative z: a copy at x 1.5 and z -0.5 stands in cell 1,1.
 */
using Group = Pelko.Levels.LevelObject.Group;
using Id = Pelko.Levels.LevelObject.Id;

namespace Pelko.Tests.Levels;

/// <summary>The placement rules and the random decoration, on a catalogue of bare named objects.</summary>
public sealed class PlacementTests : IDisposable
{
    static readonly Id[] WallProps = [Id.pBottomWall1, Id.pBottomWall2, Id.pBottomWall3];

    readonly HeadlessHost host = new();
    readonly SceneObject root = new SceneObject().Spawn();
    readonly SceneObject hero = new();
    /// <summary>
    /// One entry for each Id, so that whatever the rules ask for can be found.
    /// </summary>
    readonly WorldPrefabData catalogue = new() { prefabs = [.. Enum.GetValues<Id>().Select(Row)] };

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Dark walls are expected just at the front and the left. In X00/000, cell 1,0 has one at -x,
    /// beside the hole, while 0,1 has two because it lies on the board's corner. Floor edges go
    /// round all four sides. Water edges face out of the board, not toward floor: in XX/0X, cell
    /// 0,0 has none at the front, where 0,1 is floor.
    /// </summary>
    [Theory]
    [InlineData("0", Id.bottomWallDark, "0,0:-z 0,0:-x")]
    [InlineData("0", Id.bottomFloor, "0,0:+z 0,0:+x 0,0:-z 0,0:-x")]
    [InlineData("X00\n000", Id.bottomWallDark, "1,0:-x 0,1:-z 0,1:-x 1,1:-z 2,1:-z")]
    [InlineData("00\n00", Id.bottomFloorCorner, "0,0:-x 1,0:+z 0,1:-z 1,1:+x")]
    [InlineData("XX\n0X", Id.bottomWater, "0,0:-x 1,1:-z")]
    public void EdgePiecesFaceTheOpenSides(string text, Id piece, string expected)
    {
        Place(text);

        // The texts are joined in the order of the copies, so the order of placement is part of
        // what is expected.
        Assert.Equal(
            expected,
            string.Join(' ', Placed(piece).Select(copy => $"{CellOf(copy)}:{SideOf(copy)}"))
        );
    }

    [Fact]
    public void TilesAlternateUnderPiecesButNotInWater()
    {
        Place("CX\nTP");

        // Cells whose column and row add up to an even number are dark: 0,0 and 1,1. The cell 0,1
        // is light, and 1,0 is water and gets no tile.
        Assert.Equal(["0,0", "1,1"], Placed(Id.floorDark).Select(CellOf));
        Assert.Equal(["0,1"], Placed(Id.floor).Select(CellOf));
        Assert.Equal(["cylinderNonSticky", "trigger"], Container("dynamic").Select(copy => copy.Name));
        // P puts no copy into the "dynamic" container; the hero that was passed in is moved to
        // that cell instead.
        Assert.Equal("1,1", CellOf(hero));
    }

    [Fact]
    public void UprightSheetsOfWaterCloseTheFrontOfAPool()
    {
        Place("X");

        // A sheet's surface lies one unit below its own origin.
        Vector3[] middles = [new(0.5f, -1, 0.5f), new(0.5f, -1.5f, 0), new(0, -1.5f, 0.5f)];
        // Subtracting Up turns each origin into the middle of its surface: one flat at height -1,
        // one upright on the front edge at z 0 and one on the left edge at x 0. The tolerance
        // absorbs the rounding of the turns.
        Assert.Equal(
            middles,
            Placed(Id.waterBoxTop).Select(sheet => sheet.Position - sheet.Up),
            (a, b) => Vector3.Distance(a, b) < 1e-4f
        );
    }

    [Fact]
    public void EachFrontCellGetsOnePropAndNoWallPropRepeats()
    {
        // The choice is random, so one build proves little. The twenty alternate between level
        // numbers 0 and 1.
        for (var build = 0; build < 20; build++)
        {
            // The old containers must be gone at once, since Container expects a single one of
            // each name.
            Utility.DestroyImmediateAllChildren(root);
            new LevelRandomPropsPlacement(catalogue, root).Place(
                LevelReader.GetChunck("X0000"),
                levelnumber: build % 2
            );

            var front = Container("props").Where(prop => SideOf(prop) == "-z").ToArray();
            Assert.Equal(["1,0", "2,0", "3,0", "4,0"], front.Select(CellOf).Order());
            // Four front cells share three wall props that may each appear once, so at least one
            // cell falls back to the door.
            Assert.InRange(front.Count(prop => prop.Name == nameof(Id.pBottomDoor)), 1, 2);
            Assert.All(WallProps, id => Assert.InRange(Placed(id).Count(), 0, 1));
            Assert.All(
                Container("props").Except(front),
                prop => Assert.Equal(nameof(Id.pBottomDoor), prop.Name)
            );
            // Level number 0 gets no background piece and level number 1 gets one.
            Assert.Equal(build % 2, Container("bg").Count);
            Assert.All(Container("bg"), piece => Assert.InRange(piece.Position.Z, 2.2f, 2.5f));
        }
    }

    /// <summary>
    /// The background entry needs a renderer and a BgRandomTweek, and its single config leaves no
    /// choice between configs. Its object is not named after the id, so the test reaches it through
    /// the "bg" container.
    /// </summary>
    static PrefabRef Row(Id id) =>
        id == Id.bg1
            ? new(
                id,
                () =>
                    new SceneObject().With(
                        new MeshRenderer(),
                        new BgRandomTweek { configs = [new("only", Vector2.One, default, default, default)] }
                    ),
                Group.Bg
            )
            : new(
                id,
                () => new SceneObject(id.ToString()),
                id == Id.pBottomDoor ? Group.Path
                    : WallProps.Contains(id) ? Group.PropOnWall
                    : Group.None
            );

    /// <summary>Column and row.</summary>
    static string CellOf(SceneObject copy) =>
        $"{(int)(copy.Position.X - 0.5f)},{(int)(0.5f - copy.Position.Z)}";

    /// <summary>Where the side that was modelled toward -z has been turned to.</summary>
    static string SideOf(SceneObject copy) =>
        copy.Forward switch
        {
            { Z: > 0.9f } => "-z",
            { Z: < -0.9f } => "+z",
            { X: > 0.9f } => "-x",
            _ => "+x",
        };

    void Place(string text) => new LevelPlacement(catalogue, root, hero).Place(LevelReader.GetChunck(text));

    IReadOnlyList<SceneObject> Container(string name) =>
        root.Children.Single(child => child.Name == name).Children;

    /// <summary>
    /// Looks at the direct children of all containers, so a test need not know which of them a
    /// piece goes to.
    /// </summary>
    IEnumerable<SceneObject> Placed(Id id) =>
        root.Children.SelectMany(container => container.Children).Where(copy => copy.Name == id.ToString());
}
