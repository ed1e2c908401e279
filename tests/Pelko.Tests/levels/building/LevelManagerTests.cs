/*
 * Builds boards through LevelManager in a running game and inspects the objects that end up below
 * the manager's own. Apply announces start and ready before it returns, while completed comes with
 * a later step, so the tests step the game before they look at the result. Root goes through
 * LevelManager.Instance at each use, so a game must have been started first.
 */
using Pelko.Art;
using Group = Pelko.Levels.LevelObject.Group;

namespace Pelko.Tests.Levels;

/// <summary>Building a board in the real scene.</summary>
public class LevelManagerTests
{
    static SceneObject Root => LevelManager.Instance.Object;

    [Fact]
    public void PhasesComeInOrderAndAMalformedTextLeavesTheOldBoard()
    {
        using var game = TestGame.Start();
        List<eLoading> phases = [];
        using var _ = LevelManager.LevelObserver.Subscribe(phases.Add);

        // The leading completed is the phase that the board before had reached. The movement line
        // carries extra spaces and a \r, which must not end up in "wasd".
        LevelManager.Instance.Apply("XX0T0\nPC000\nT0X00\n.M  wasd \r", 1);
        Assert.Equal([eLoading.completed, eLoading.start, eLoading.ready], phases);
        game.Step();
        Assert.Equal(eLoading.completed, phases[^1]);
        Assert.Equal("XX0T0/PC000/T0X00", game.Board);
        Assert.Equal("wasd", LevelManager.Instance.GetCompletionMovement());
        // The board is 5 cells wide and 3 deep, and the collider reaches one unit further on each
        // side: 7 by 5.
        Assert.Equal(new Vector3(7, 1, 5), Root.Get<BoxCollider>().Size);

        // Copied now, so that the list can be compared with the children left after the failed
        // build.
        var standing = Root.Children.ToArray();
        Assert.Throws<FormatException>(() => LevelManager.Instance.Apply("P?", 1));
        game.Step(2);
        // The failed build has announced start but gets no further, even after two more steps.
        Assert.Equal(eLoading.start, phases[^1]);
        Assert.Equal(standing, Root.Children);
    }

    [Fact]
    public void SceneryIsMergedIntoThePalettesMaterialsWhileSecurityCamerasKeepTurning()
    {
        using var game = TestGame.Start();

        // More front cells than there are wall props, so every one of them is used.
        LevelManager.Instance.Apply("PCT0T" + new string('0', 25), 1);
        game.Step(2);

        var palette = ColorDux.State.colorData;
        // Floor, bottom, props and background each become one merged object. The props share the
        // bottom's material, hence palette.bottom twice.
        Assert.Equal(
            [palette.floor, palette.bottom, palette.bottom, palette.bg],
            new[]
            {
                "_Combined_floor_material_floor",
                "bottom_combine",
                "props_combine",
                "bg_combine",
            }.Select(name => Child(name).Get<MeshRenderer>().Material)
        );
        // The containers that were merged must be inactive, or their pieces would be drawn a
        // second time.
        Assert.All(["water", "floor", "bottom", "props", "bg"], name => Assert.False(Child(name).Active));
        Assert.NotNull(World.Find<SecurityCamera>());
    }

    [Fact]
    public void NoPropRisesAboveTheFloorWhereItCouldHideACell()
    {
        using var game = TestGame.Start();
        var catalogue = World.Get<WorldPrefabData>();

        // Each prefab is built and measured by its highest mesh. Max throws on an empty sequence,
        // so a prop without a MeshRenderer fails as well.
        Assert.All(
            catalogue.GetPrefab(Group.PropOnWall).Concat(catalogue.GetPrefab(Group.Path)),
            row =>
                Assert.True(
                    row.prefab().FindBelow<MeshRenderer>().Max(part => part.Bounds.Max.Y) < Building.FloorTop
                )
        );
    }

    [Fact]
    public void RebuildsLeaveNothingBehind()
    {
        using var game = TestGame.WithBoard("PCE0T/XX0LL/:E 1");
        var first = Root.Children.ToArray();

        LevelManager.Instance.Apply("PCT0T", 1);
        game.Step(2);

        // Two steps after the new board is applied, each child of the old one must be destroyed,
        // not merely hidden or detached.
        Assert.All(first, child => Assert.True(child.IsDestroyed));
        Assert.Single(Root.Children, child => child.Name == "center");
        // One for each character of PCT0T, so none of the ten cells of the first board is left.
        Assert.Equal(5, World.All<CellConfig>().Count);
    }

    /// <summary>
    /// Single throws on a missing name and on a repeated one, so a leftover container of the same
    /// name also fails the test.
    /// </summary>
    static SceneObject Child(string name) => Root.Children.Single(child => child.Name == name);
}
