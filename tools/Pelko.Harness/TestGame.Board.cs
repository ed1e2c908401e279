using Movement = Pelko.Board.HeroPuppet.Movement;

namespace Pelko.Harness;

public sealed partial class TestGame
{
    /// <summary>The level that <see cref="WithBoard"/> opens; no tutorial or offer appears on it.</summary>
    public const int BoardLevel = 2;

    const string SpareBoard = "PCT0T\n.M d.0200";

    public LocomotionActor Hero => World.Get<LocomotionActor>();
    public int Moves => History.GetHistoryCount().count;
    public bool IsPlayable => FindButton("HUD/pause") is not null;
    public bool IsWon => EndLevelManager.Instance.IsWon;

    /// <summary>The board in the letters of a level text, rows parted by /. A piece hides what it stands on.</summary>
    public string Board =>
        string.Join(
            '/',
            Grid.Instance.grid.Select(Letter)
                .Chunk(Grid.Instance.xSize)
                .Reverse()
                .Select(row => new string(row))
        );

    /// <summary>
    /// All that an undo must give back: the pieces and their stickiness, then each goal (unactive, active or
    /// forced), each elevator (its raise, the count that opens it, whether it is held down, its height and its
    /// walls) and the count of active goals.
    /// </summary>
    public string WholeBoard =>
        string.Join(
            ' ',
            Board,
            string.Concat(WorldContext.Instance.gateTrigger.Select(goal => Goal(goal))),
            string.Join(
                ',',
                WorldContext.Instance.elevators.Select(elevator =>
                    $"{elevator.Cell.setpAlt}:{elevator.Cell.elevatorOpenStep}:{(elevator._forceOpen ? 'f' : '-')}"
                    + $":{elevator.m_targetedAlt:0.0}:{string.Concat(elevator.Cell.block.Select(Wall))}"
                )
            ),
            GlobalTriggerState.Instance.GetActiveCount()
        );

    /// <summary>Starts a game on a level text whose lines are parted by /, such as "PCE0T/:E 1/.M d".</summary>
    public static TestGame WithBoard(string board, TestSetup? setup = null) =>
        WithLevelText(board.Replace('/', '\n'), setup);

    public static TestGame WithLevelText(string text, TestSetup? setup = null)
    {
        LevelData[] levels =
        [
            .. Enumerable
                .Range(0, BoardLevel + 3)
                .Select(number => new LevelData
                {
                    number = number,
                    data = number == BoardLevel ? text : SpareBoard,
                }),
        ];
        var game = Start((setup ?? new TestSetup()) with { Levels = levels });
        game.OpenLevel(BoardLevel);
        return game;
    }

    /// <summary>Opens a level of the catalogue, and waits until it is built and uncovered.</summary>
    public void OpenLevel(int number)
    {
        Runtime.MakeCurrent();
        MainDux.Dispatch(
            LevelReducer.ActionCreator.openLevel(LevelService.Instance.GetLevelAtPosition(number))
        );
        WaitForBuild();
    }

    /// <summary>Waits for the next board to be built, and for the cover and the camera to settle.</summary>
    public void WaitForBuild()
    {
        var built = false;
        using var phases = LevelManager
            .LevelObserver.Skip(1)
            .Subscribe(phase => built = phase == eLoading.completed);
        WaitUntil(() => built);
        Wait(1);
    }

    /// <summary>Pushes without the pointer, and waits for the replay. Returns whether anything moved.</summary>
    public bool Push(GridPos direction) => Play(new Movement(isPush: true, direction));

    /// <summary>Walks without the pointer, and waits for the replay. Returns whether the hero could.</summary>
    public bool Walk(int x, int z) => Play(new Movement(isPush: false, new GridPos(x, z)));

    /// <summary>Plays a solution string, such as "dd.0302", passing over refused moves and stopping at a win.</summary>
    public void Play(string moves)
    {
        foreach (var move in MovementReader.StringToMovement(moves).TakeWhile(_ => !IsWon))
            Play(move);
    }

    /// <summary>Plays the level's stored solution; the win's sequence is then still to run.</summary>
    public void PlaySolution() => Play(LevelManager.Instance.GetCompletionMovement());

    /// <summary>As <see cref="PlaySolution"/>, with drags and clicks.</summary>
    public void PlaySolutionByPointer()
    {
        foreach (
            var (isPush, pos) in MovementReader.StringToMovement(
                LevelManager.Instance.GetCompletionMovement()
            )
        )
        {
            if (isPush)
                DragOnBoard(pos);
            else
                ClickCell(pos.x, pos.z);
        }
    }

    /// <summary>
    /// Aims the bomb or the elevator booster at a cell with the pointer, and waits until the board takes the
    /// next gesture. Returns false, doing nothing, when the booster's button can't be clicked.
    /// </summary>
    public bool Aim(PurchasableResource.Name booster, int x, int z)
    {
        if (FindButton($"{booster}") is null)
            return false;
        Click($"{booster}");
        WaitUntil(() => MainDux.State.activeBooster.showInfoBox);
        Step(2);
        ClickCell(x, z);
        return true;
    }

    /// <summary>Takes moves back without spending the time-warp gauge.</summary>
    public void Undo(int moves = 1)
    {
        Runtime.MakeCurrent();
        History.Instance.Undo(moves);
        Settle();
    }

    /// <summary>Drags with the pointer, then waits until the board takes the next gesture.</summary>
    public void DragOnBoard(GridPos direction, int frames = 4)
    {
        var heading = Vector2.Normalize(ScreenPointOf(direction.x, direction.z) - ScreenPointOf(0, 0));
        Drag(Screen.Size / 2, Screen.Size / 2 + heading * 80, frames);
        WaitForNextGesture();
    }

    /// <summary>Clicks a cell with the pointer, then waits until the board takes the next gesture.</summary>
    public void ClickCell(int x, int z)
    {
        Click(ScreenPointOf(x, z));
        WaitForNextGesture();
    }

    /// <summary>Where the middle of a cell's floor is on the screen.</summary>
    public Vector2 ScreenPointOf(int x, int z)
    {
        Runtime.MakeCurrent();
        return Camera.Main!.WorldToScreen(
            Grid.Instance.getWorldPosition(new GridPos(x, z)) - Vector3.UnitY / 2
        );
    }

    /// <summary>Waits for the running replay, and any that was held, to end.</summary>
    public void Settle() => WaitUntil(() => !NavSimulator.Instance.isRunning);

    bool Play(Movement move)
    {
        Runtime.MakeCurrent();
        var accepted = HeroPuppet.Play(move);
        Settle();
        return accepted;
    }

    void WaitForNextGesture() =>
        WaitUntil(() => !NavSimulator.Instance.isRunning && !InputBase.Instance.isPause);

    static char Goal(GateTrigger goal) =>
        goal switch
        {
            { isForceOpen: true } => 'f',
            _ when goal.getIsActive() => 'a',
            _ => 'u',
        };

    static char Wall(bool walled) => walled ? '|' : '.';

    char Letter(GridCell cell)
    {
        var isElevator = WorldContext.Instance.elevators.Any(elevator => elevator.Cell == cell);
        return cell switch
        {
            _ when cell == Hero.cell => 'P',
            { cylinder.isSticky: true } => isElevator ? 'Q' : 'S',
            { cylinder: not null } => isElevator ? 'W' : 'C',
            { trigger: not null } => 'T',
            { teleporter: not null } => 'L',
            { walkable: false } => 'X',
            _ => isElevator ? 'E' : '0',
        };
    }
}
