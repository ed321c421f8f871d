namespace Graveshift.Tests;

/// <summary>The real game on a level past the tutorial, with short cuts for setting a scene.</summary>
public abstract class MapTest : GameTest
{
    protected MapTest() => Profiles.JumpTo(Game, Profiles.SeasonedLevel);

    protected static MapHelper Grid => Level.mapHelper;

    /// <summary>A cell of the free row above the base.</summary>
    protected static Vector2Int Yard(int column) => new(column, LevelMap.BaseRows);

    protected static Vector2 OnScreen(Vector2Int cell) => Driver.OnScreen(Level.GetPositionFromCell(cell));

    protected static Vector2 On(CommonMapObjectScript mapObject) => Driver.OnScreen(mapObject.Object.Position);

    protected static void SetAutomerge(bool on) => Settings.autoMerge.SetValue(on);

    protected static void Activate(BaseBuildingBehaviour building)
    {
        Maps.DigOut(building.owner);
        building.TryActivate();
    }

    /// <summary>Activates the lowest gate and the mines below it, and returns the gate's row.</summary>
    protected static int OpenCheckpoint()
    {
        var gate = All<GateBuildingBehaviour>()[0];
        MinesBelow(gate).ForEach(Activate);
        Activate(gate);
        return gate.owner.position.Y;
    }

    protected static List<MineBuildingBehaviour> MinesBelow(GateBuildingBehaviour gate) =>
        All<MineBuildingBehaviour>().FindAll(mine => mine.owner.position.Y < gate.owner.position.Y);

    protected static CommonMapObjectScript Worker(int lvl, Vector2Int cell) => Maps.AddWorker(lvl, cell);

    protected static CommonMapObjectScript RingWorker(int lvl, int place)
    {
        var worker = Worker(lvl, Vector2Int.zero);
        Grid.GetSpawnPlacesHolder()!.SetChildObject(worker, place);
        return worker;
    }

    protected static CommonMapObjectScript Spawn(string presetId, Vector2Int cell, int lvl = 1, params (string, string)[] parameters)
    {
        Level.spawnController.SpawnObject(cell, presetId, lvl, parameters.ToDictionary());
        return Level.allMapObjects[^1];
    }

    /// <summary>One more of a mine that the level has, so that its tables know it.</summary>
    protected static CommonMapObjectScript SpawnMine(Vector2Int cell) =>
        Spawn(MapTheme.Mine(All<MineBuildingBehaviour>()[0].subTypeId), cell);

    protected static CommonMapObjectScript Grave(Vector2Int cell, BigInteger durability, string presetId = "grave")
    {
        var grave = Spawn(presetId, cell);
        grave.GetMinableBehaviour()!.CurrentDurability = durability;
        return grave;
    }

    /// <summary>Takes away the graves that border the yard, so that a worker there digs only what the test puts beside it.</summary>
    protected static void ClearFirstRow() =>
        Level.allMapObjects.FindAll(found => found.position.Y == LevelMap.BaseRows + 1 && found.IsMinable).ForEach(Maps.Remove);

    protected static void Buff(BuffTarget target, long units, BuffType type = BuffType.Permanent) =>
        User.currentGame.buffsController.SetBuff(
            BuffMeta.one with { id = $"{target}", buffTarget = target, addUnits = units, buffType = type });

    /// <summary>Presses at one point of the screen and moves to another, without letting go.</summary>
    protected void PickAndMove(Vector2 from, Vector2 to)
    {
        Game.Run.Input.Press(from);
        Game.Step(2);
        Game.Run.Input.Move(to);
        Game.Step(2);
    }

    protected void LetGo(Vector2 point)
    {
        Game.Run.Input.Release(point);
        Game.Step(2);
    }
}
