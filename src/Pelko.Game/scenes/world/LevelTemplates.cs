/*
 * Lists what a level can be built from, each row pairing an id with a function that makes a new
 * object for it. Pieces come from PieceTemplates, while scenery is put together here from a mesh
 * and one of the given entry's materials. Piece is the base of the scenery; Tile, Masonry and
 * Landmark choose the material, and Detached adds what a part needs to stay out of the merge.
 */
using Pelko.Art;
using static Pelko.Levels.LevelColorController;
using Group = Pelko.Levels.LevelObject.Group;
using Id = Pelko.Levels.LevelObject.Id;

namespace Pelko.Scenes;

/// <summary>The template catalogue. Scenery wears one palette entry until it is merged and takes the level's.</summary>
sealed class LevelTemplates(ColorData look, Material water)
{
    /// <summary>
    /// The random picks stand inside the functions, so each wall, skirt or float made draws its own
    /// mesh; outside, one pick would serve the whole catalogue. Repeat, by contrast, evaluates Prop
    /// once and lists the same row twice. Of the landmarks, the first gets bg1 and the others share
    /// bg2.
    /// </summary>
    public PrefabRef[] Rows() =>
        [
            new(Id.cylinderNonSticky, PieceTemplates.Cylinder),
            new(Id.cylinderSticky, PieceTemplates.StickyCylinder),
            new(Id.trigger, PieceTemplates.Trigger),
            new(Id.cylinderTelport, PieceTemplates.Teleporter),
            new(Id.gift, PieceTemplates.Gift),
            new(Id.elevator, () => PieceTemplates.Elevator().Add(ShaftWall(), ShaftWall().Turned(0, 90, 0))),
            new(Id.floor, () => Tile(Building.LightTile)),
            new(Id.floorDark, () => Tile(Building.DarkTile)),
            new(Id.bottomWallDark, () => Masonry(Rng.Pick(Building.Walls))),
            new(Id.bottomFloor, () => Masonry(Rng.Pick(Building.Skirts))),
            new(Id.bottomFloorCorner, () => Masonry(Building.Corner)),
            new(Id.waterBoxTop, () => Piece(Pools.Surface, water, castsShadow: false)),
            new(Id.waterFloorDark, () => Masonry(Rng.Pick(Pools.Floats)).With(Marker(walkable: false))),
            new(Id.bottomWater, () => Masonry(Pools.Fall)),
            Prop(Id.pBottomDoor, PathProps.Door, Group.Path),
            Prop(Id.pBottomTechdoor, PathProps.Porch, Group.Path),
            Prop(Id.pBottomLadder, PathProps.Ladder, Group.Path),
            // A row is drawn once per build at most, so the commoner props have several.
            .. Enumerable.Repeat(Prop(Id.pBottomWindow1, WallProps.ArchWindow), 2),
            .. Enumerable.Repeat(Prop(Id.pBottomWall1, WallProps.Shutters), 2),
            .. Enumerable.Repeat(Prop(Id.pBottomWall2, WallProps.FlowerBox), 2),
            Prop(Id.pBottomWall3, WallProps.DarkWindow),
            Prop(Id.pBottomWall4, WallProps.Porthole),
            Prop(Id.pBottomWall5, WallProps.Balcony),
            Prop(Id.pBottomRoof, WallProps.Shop),
            Prop(Id.pBottomPipe1, WallProps.Pipes),
            Prop(Id.pBottomTechBox, WallProps.Clock),
            Prop(Id.pBottomPannel, WallProps.Banner),
            Prop(Id.pBottomWallScatter1, WallProps.Tree),
            Prop(Id.pBottomWallScatter2, WallProps.Ivy),
            Prop(Id.pBottomWallScatter3, WallProps.Bench),
            new(Id.pMiscCamera, () => Masonry(WallProps.CameraMount).Add(CameraHead()), Group.PropOnWall),
            .. Skyline.Landmarks.Select(
                (mesh, i) => new PrefabRef(i == 0 ? Id.bg1 : Id.bg2, () => Landmark(mesh), Group.Bg)
            ),
        ];

    static SceneObject Piece(Mesh? mesh, Material? material, bool castsShadow = true) =>
        new SceneObject("scenery").With(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = material,
                CastsShadow = castsShadow,
            }
        );

    /// <summary>
    /// The cell type is Walkable in both cases; the flag alone tells a floor tile from the floats
    /// on the water, which are marked false.
    /// </summary>
    static CellConfig Marker(bool walkable) => new() { cellType = CellType.Walkable, walkable = walkable };

    SceneObject Tile(Mesh mesh) => Piece(mesh, look.floor).With(Marker(walkable: true));

    /// <summary>
    /// Wears the material named "building", the look that the bottom groups share, whereas Tile
    /// wears the floor's.
    /// </summary>
    SceneObject Masonry(Mesh? mesh) => Piece(mesh, look.bottom);

    /// <summary>
    /// The mesh is fetched when the row is made, but the object only when the row's function runs,
    /// so objects from one row share their mesh.
    /// </summary>
    PrefabRef Prop(Id id, Mesh mesh, Group group = Group.PropOnWall) => new(id, () => Masonry(mesh), group);

    /// <summary>Masonry that leaves the piece that brought it, and so follows the palette by itself.</summary>
    SceneObject Detached(Mesh mesh) =>
        Masonry(mesh)
            .With(
                new MergeExempt(),
                new MaterialShaderColorRenderer
                {
                    materialType = MaterialShaderColorRenderer.MaterialType.bottom,
                }
            );

    /// <summary>
    /// Takes a fixed wall instead of a random one, so the two sides of a shaft match. The elevator
    /// calls it twice, since each side needs an object of its own to turn.
    /// </summary>
    SceneObject ShaftWall() => Detached(Building.Walls[0]);

    /// <summary>
    /// The head is separate from its mount because it turns by itself, which merged masonry could
    /// not do.
    /// </summary>
    SceneObject CameraHead()
    {
        var head = Detached(WallProps.CameraHead);
        // Placed at the pivot, so that the head turns about its joint on the mount.
        head.LocalPosition = WallProps.CameraPivot;
        // Detached leaves shadows on, so they are switched off here afterwards.
        head.Get<MeshRenderer>().CastsShadow = false;
        return head.With(
            new SecurityCamera
            {
                speed = 3,
                updateTargetTimeRand = new(1, 3),
                followTargetDuration = new(2, 4),
            }
        );
    }

    /// <summary>
    /// The two configs pair size with height: the smaller range, 0.6 to 0.7, also sits lower, from
    /// -3.5 to -3.1, so keep scale and yPos in step when changing either.
    /// </summary>
    SceneObject Landmark(Mesh mesh) =>
        Piece(mesh, look.bg, castsShadow: false)
            .With(
                new BgRandomTweek
                {
                    pivot = new Vector3(-0.3f, 0, 0.8f),
                    configs =
                    [
                        new("tall", scale: new(0.7f, 0.8f), yPos: new(-3.2f, -2.9f), default, default),
                        new("low", scale: new(0.6f, 0.7f), yPos: new(-3.5f, -3.1f), default, default),
                    ],
                }
            );
}
