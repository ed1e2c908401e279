/*
 * Turns a level's cells into scene objects through a lookup from cell type to placement rules.
 * Place first builds the rules and their parent objects, then hands each cell to the rules listed
 * under its center type. A rule stands under every type it names, so one cell may pass through
 * several rules.
 */
using Id = Pelko.Levels.LevelObject.Id;

namespace Pelko.Levels;

/// <summary>Builds a level's fixed scenery and pieces: each cell is given to the rules of its type, in order.</summary>
public sealed class LevelPlacement(WorldPrefabData prefabDic, SceneObject tr, SceneObject heroTr)
{
    public void Place(LevelChunckData[] data)
    {
        var rules = BuildPlacementArray();
        // A type with no rules gives an empty sequence, so its cell is passed over without an
        // error.
        foreach (var cell in data)
        foreach (var rule in rules[cell.center])
            rule.Apply(cell);
    }

    ILookup<ChunckType, PlacementBase> BuildPlacementArray()
    {
        var water = YbUtil.CreateTransform("water", tr);
        var dynamic = YbUtil.CreateTransform("dynamic", tr);
        var floor = YbUtil.CreateTransform("floor", tr);
        var bottom = YbUtil.CreateTransform("bottom", tr);
        bottom.IsStatic = true;

        var (plain, sticky, elevator) = (Row(Id.cylinderNonSticky), Row(Id.cylinderSticky), Row(Id.elevator));
        PlacementBase[] rules =
        [
            new PlacementFloor(Row(Id.floor), Row(Id.floorDark), Row(Id.bottomWallDark), floor, bottom),
            new PlacementPrefab(ChunckType.cylinder, plain, dynamic),
            new PlacementPrefab(ChunckType.cylinderSticky, sticky, dynamic),
            new PlacementPrefab(ChunckType.trigger, Row(Id.trigger), dynamic),
            new PlacementPrefab(ChunckType.teleporter, Row(Id.cylinderTelport), dynamic),
            new PlacementGift(ChunckType.gift, Row(Id.gift), dynamic),
            new PlacementElevator(ChunckType.elevator, elevator, null, dynamic),
            new PlacementElevator(ChunckType.elevatorWithCylinder, elevator, plain, dynamic),
            new PlacementElevator(ChunckType.elevatorWithCylinderSticky, elevator, sticky, dynamic),
            new PlacementWater(
                Row(Id.waterBoxTop),
                Row(Id.waterFloorDark),
                Row(Id.bottomWater),
                water,
                bottom
            ),
            new PlacementPlayer(heroTr),
            new PlacementBottomFloor(Row(Id.bottomFloor), Row(Id.bottomFloorCorner), bottom),
        ];
        // Pairs each rule with each of its types. The lookup keeps the array's order within a
        // type, so a gift cell goes to PlacementFloor, then PlacementGift, then
        // PlacementBottomFloor.
        return rules
            .SelectMany(rule => rule.placeOnTypes, (rule, type) => (rule, type))
            .ToLookup(entry => entry.type, entry => entry.rule);
    }

    PrefabRef Row(Id id) => prefabDic.GetPrefab(id);
}
